namespace Hestral.CrossPromo;

/// <summary>A handler of advert events. Handlers are found by type, so adding a class adds a handler.</summary>
public interface ITarget
{
    /// <summary>Higher goes first.</summary>
    int Priority { get; }

    void Initialize();

    void Deinitialize();
}
