/*
 * Gives each consent its own bit, so one value can name several: 3 is PrivacyPolicy with
 * Analytics.
 */
namespace Hestral.Privacy;

[Flags]
public enum ConsentType
{
    None = 0,
    PrivacyPolicy = 1,
    Analytics = 2,
    Profiling = 4,
    AdvertisingIdentifier = 8,
    Over16YearsOld = 16,
    All = PrivacyPolicy | Analytics | Profiling | AdvertisingIdentifier | Over16YearsOld,
}
