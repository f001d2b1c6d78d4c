/*
 * Describes the content files and consent that a test's phone starts with, as a record that is
 * varied by copying. WriteContent turns it into a temporary folder, which SdkRun.Prepared passes
 * to the engine and disposes of after the test.
 */
using System.Xml.Linq;
using Hestral.Privacy;

namespace Tarnwell.Sdk.Tests;

/// <summary>The files and the stored consent that a test's phone starts with. What is null stays as shipped.</summary>
internal sealed record SdkSetup
{
    /// <summary>
    /// By default this is an empty property list, not null, so the shipped settings stay out of a
    /// test.
    /// </summary>
    public string? LocalFile { get; init; } = PropertyListOf();
    public string? Remote { get; init; } = "{}";
    public string? Device { get; init; }
    public ConsentStatus Consent { get; init; } = ConsentStatus.Granted;

    /// <summary>Further content files, by path, that take the place of the shipped ones.</summary>
    public (string Path, string Text)[] Files { get; init; } = [];

    public static SdkSetup Shipped => new() { LocalFile = null, Remote = null };

    /// <summary>
    /// The first provider is chosen by a local setting and the storefront by the package id, while
    /// the second needs neither.
    /// </summary>
    public static SdkSetup For(Provider provider) => provider switch
    {
        Provider.First => new SdkSetup().WithLocal(("ads_mediation", "MP")),
        Provider.Second => new(),
        _ => new() { Device = """{ "packageId": "com.tarnwell.holdtight.huawei" }""" },
    };

    /// <summary>
    /// Replaces the whole local file, so a second call discards the entries of the first.
    /// </summary>
    public SdkSetup WithLocal(params (string Key, string Value)[] entries) =>
        this with { LocalFile = PropertyListOf(entries) };

    public TempFolder WriteContent()
    {
        var content = new TempFolder();
        (string Path, string? Text)[] files =
        [
            ("Android/AndroidConfiguration.plist", LocalFile),
            ("remote-config.json", Remote),
            ("device.json", Device),
            .. Files,
        ];
        foreach (var (path, text) in files)
        {
            if (text is not null)
                content.Write(path, text);
        }

        return content;
    }

    private static string PropertyListOf(params (string Key, string Value)[] entries)
    {
        // A property list pairs each key with the element after it, so the order matters.
        var elements = entries.SelectMany(entry => new XElement[] { new("key", entry.Key), new("string", entry.Value) });
        return new XElement("plist", new XElement("dict", elements)).ToString();
    }
}
