/*
 * Declares the start, stop and state that both service base classes share.
 */
namespace Hestral;

public interface ICoreServiceBase
{
    bool IsInitialized { get; }

    void Initialize();

    void Deinitialize();
}
