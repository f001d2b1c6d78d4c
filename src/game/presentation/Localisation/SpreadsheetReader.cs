using CsvHelper;
using Hestral.Web;

namespace HoldTight.Game.Presentation;

/// <summary>Reads public spreadsheets from a server that offers each worksheet as {sheet id}/{worksheet}.csv.</summary>
public sealed class SpreadsheetReader(string server)
{
    /// <summary>Calls back on the main thread, and not at all when the worksheet cannot be read.</summary>
    public void Read(string sheetId, string worksheet, Action<Worksheet> onRead) =>
        _ = ReadAsync(sheetId, worksheet, onRead);

    private async Task ReadAsync(string sheetId, string worksheet, Action<Worksheet> onRead)
    {
        try
        {
            using var client = Network.CreateClient(NetworkLimits.WorksheetBytes);
            var address = $"{server.TrimEnd('/')}/{Uri.EscapeDataString(sheetId)}/{Uri.EscapeDataString(worksheet)}.csv";
            onRead(Worksheet.FromCsv(await client.GetStringAsync(address)));
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            // The server's words (a reason phrase, a header line) come within the message, and are quoted with it.
            EngineLog.Warning($"Could not read the worksheet '{worksheet}': {LoggedAnswer.Reason(exception)}");
        }
        catch (CsvFormatException exception)
        {
            EngineLog.Warning($"Could not read the worksheet '{worksheet}': {LoggedText.Excerpt(exception.Message)}");
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
