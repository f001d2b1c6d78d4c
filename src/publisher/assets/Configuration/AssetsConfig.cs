/*
 * Gives AssetsService a concrete type to deserialize, adding nothing to AssetsConfigNode.
 */
namespace Hestral.Assets;

public sealed class AssetsConfig : AssetsConfigNode;
