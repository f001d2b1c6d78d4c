namespace HoldTight.Game.Presentation;

/// <summary>A part of the scene that writes texts of the tables on its labels, and writes them again when they change.</summary>
public interface ILocalisedTextWriter
{
    /// <summary>Writes the texts that it shows from the tables in use; a part out of sight may leave them until shown.</summary>
    void WriteTexts();
}
