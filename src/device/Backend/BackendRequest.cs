namespace HoldTight.Device.Backend;

public sealed record BackendRequest(Uri Address, string Body)
{
    /// <summary>Without the leading slash, such as "api/queue".</summary>
    public string Path => Address.AbsolutePath.TrimStart('/');
}
