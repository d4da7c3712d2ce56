namespace CinderCore.Utils;

/// <summary>A message for the player to send, handed to their mail program or else left in a file.</summary>
internal sealed record MailDraft(string Recipient, string Subject, string Body)
{
    private const string FILE_NAME = "unsent-mail.txt";

    public bool Open()
    {
        var recipient = Encode(Recipient).Replace("%40", "@");
        return Uri.TryCreate($"mailto:{recipient}?subject={Encode(Subject)}&body={Encode(Body)}", UriKind.Absolute, out var address)
            && Engine.Host.Links.Open(address);
    }

    /// <summary>Writes the message to the data folder, and gives what to tell the player.</summary>
    public string SaveInstead()
    {
        var path = Path.Combine(App.DataFolder, FILE_NAME);
        try
        {
            Directory.CreateDirectory(App.DataFolder);
            File.WriteAllText(path, $"To: {Recipient}\nSubject: {Subject}\n\n{Body}\n");
            return CinderPlayerFormat.Format(Text(UnsentMailNotices.SavedKey, "{1}\n\n{0}"), Recipient, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            CinderLog.LogErrorFormat("Could not save the unsent mail: {0}", exception.Message);
            return CinderPlayerFormat.Format(Text(UnsentMailNotices.NotSavedKey, "{0}"), Recipient);
        }
    }

    // Without a string table the bare facts still say where the message is and whom it is for.
    private static string Text(string? argKey, string argBareFacts) =>
        argKey is not null && CinderLocalizationManager.Instance is { } texts && texts.DoesContainKey(argKey) ? texts[argKey] : argBareFacts;

    private static string Encode(string argText) => Uri.EscapeDataString(argText.ReplaceLineEndings("\r\n"));
}
