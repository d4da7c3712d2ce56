namespace CinderCore.Logging;

/// <summary>One formatted entry of the log, as plain text and as coloured rich text.</summary>
public class CinderLogMessage(CinderLogCategory argCategory, string argMessage, string argFlavoredMessage)
{
    private readonly string _message = argMessage;
    private readonly string _flavoredMessage = argFlavoredMessage;
    private readonly CinderLogCategory _messageCategory = argCategory;

    public string GetMessage() => _message;

    public string GetFlavoredMessage() => _flavoredMessage;

    public CinderLogCategory GetLogCategory() => _messageCategory;
}
