using Hestral.Utility;

namespace Hestral.Privacy;

/// <summary>A view class and all the consent types that are configured for it.</summary>
internal sealed class ConsentViewInfo(Type consentViewType)
{
    public Type ConsentViewType { get; } = consentViewType;

    public ConsentType ConsentType { get; set; }

    public IConsentView CreateView() => (IConsentView)ReflectionUtility.CreateInstance(ConsentViewType);
}
