/*
 * Lists the reactions to a clicked embedded square; its configuration starts with ShowNextVideo.
 */
namespace Hestral.CrossPromo;

public enum EmbeddedSquareBehaviourOnClick
{
    DoNothing = 0,
    ShowNextVideo = 1,
    Hide = 2,
}
