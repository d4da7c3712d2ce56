namespace CinderCore.Utils;

/// <summary>A message for the player to send, handed to their mail program or else left in a file.</summary>
internal sealed record MailDraft(string Recipient, string Subject, string Body)
{
    private const string FILE_NAME = "unsent-mail.txt";

    public bool Open()
    {
        var recipient = Encode(Recipient).Replace("%40", "@");
        return Uri.TryCreate($"mailto:{recipient}?subject={Encode(Subject)}&body={Encode(Body)}", UriKind.Absolute, out var address)
            && CinderUtils.HandOver(address);
    }

    /// <summary>Writes the message to the data folder, and gives the file, or null if it could not be written.</summary>
    public string? SaveInstead()
    {
        var path = Path.Combine(App.DataFolder, FILE_NAME);
        try
        {
            Directory.CreateDirectory(App.DataFolder);
            File.WriteAllText(path, $"To: {Recipient}\nSubject: {Subject}\n\n{Body}\n");
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            CinderLog.LogErrorFormat("Could not save the unsent mail: {0}", exception.Message);
            return null;
        }
    }

    private static string Encode(string argText) => Uri.EscapeDataString(argText.ReplaceLineEndings("\r\n"));
}
