// Stands in until the privacy project has its code; delete it then.
namespace Hestral.Privacy;

[Flags] internal enum ConsentType { PrivacyPolicy = 1, Analytics = 2 }
internal interface IConsentService { Task AskForConsentAsync(ConsentType mask); }
