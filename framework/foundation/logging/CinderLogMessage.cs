namespace CinderCore.Logging;

/// <summary>One formatted entry of the log, as plain text and as coloured rich text.</summary>
public class CinderLogMessage(CinderLogCategory argCategory, string argMessage, string argFlavoredMessage)
{
    public string GetMessage() => argMessage;

    public string GetFlavoredMessage() => argFlavoredMessage;

    public CinderLogCategory GetLogCategory() => argCategory;
}
