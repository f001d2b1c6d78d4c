using Hestral.Utility;

namespace Hestral.Privacy;

/// <summary>A view class and all the consent types that are configured for it.</summary>
internal sealed class ConsentViewInfo(Type consentViewType)
{
    public readonly Type consentViewType = consentViewType;

    public ConsentType consentType;

    public IConsentView CreateView() => (IConsentView)ReflectionUtility.CreateInstance(consentViewType);
}
