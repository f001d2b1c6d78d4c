/*
 * Feeds XML text to PropertyList.Parse as UTF-8 bytes and checks the .NET value built for each
 * kind of element, then that malformed or unsupported input ends in a FormatException.
 */
using System.Text;

namespace Tarnwell.Sdk.Tests;

public sealed class PropertyListTests
{
    [Fact]
    public void Every_kind_of_value_is_read()
    {
        // The address cannot be reached, so parsing succeeds only if the document type is not
        // fetched.
        var list = Parse("""
            <!DOCTYPE plist SYSTEM "http://unreachable.invalid/list.dtd">
            <plist><array>
              <string>a &amp; b</string><integer>-7</integer><real>2.5</real><true/><false/>
              <date>2026-01-02T03:04:05Z</date><data> AQID </data><dict><key>k</key><string/></dict>
            </array></plist>
            """);

        // Integers arrive as long, and the base64 text AQID, spaces around it ignored, gives the
        // bytes 1, 2, 3.
        object[] expected =
        [
            "a & b", -7L, 2.5, true, false, new DateTime(2026, 1, 2, 3, 4, 5), new byte[] { 1, 2, 3 },
            new Dictionary<string, object> { ["k"] = "" },
        ];
        Assert.Equal(expected, Assert.IsType<List<object>>(list));
    }

    /// <summary>
    /// In order: no plist root, a key without a value, an integer beyond the range of long, an
    /// unknown element, and an external entity.
    /// </summary>
    [Theory]
    [InlineData("<dict/>")]
    [InlineData("<plist><dict><key>alone</key></dict></plist>")]
    [InlineData("<plist><integer>99999999999999999999</integer></plist>")]
    [InlineData("<plist><colour/></plist>")]
    [InlineData("""<!DOCTYPE p [<!ENTITY x SYSTEM "file:///etc/hostname">]><plist><string>&x;</string></plist>""")]
    public void What_is_not_a_plain_property_list_is_refused(string text) =>
        Assert.Throws<FormatException>(() => Parse(text));

    private static object Parse(string text) => PropertyList.Parse(Encoding.UTF8.GetBytes(text));
}
