namespace Hestral;

/// <summary>A service. The framework finds every class that implements this, creates it and starts it.</summary>
public interface ICoreService : ICoreServiceBase;
