using System.Text;

namespace HoldTight.Device.Backend;

/// <summary>Serves the shipped text table as the online spreadsheet: sheets/{id}/{name}.csv is texts/{name}.csv.</summary>
internal static class WorksheetRoute
{
    public static void AddTo(BuiltInBackend backend) => backend.Route("sheets/", Answer);

    private static StringContent? Answer(BackendRequest request)
    {
        var wanted = "texts/" + request.Address.Segments[^1];
        return Content.List("texts").Contains(wanted)
            ? new StringContent(Content.ReadText(wanted), Encoding.UTF8, "text/csv")
            : null;
    }
}
