namespace Hestral;

/// <summary>What a scene selector stores in its field.</summary>
public enum SceneSelectorMode
{
    Path,
    Name,
}
