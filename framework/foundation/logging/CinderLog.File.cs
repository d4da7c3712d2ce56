namespace CinderCore.Logging;

public sealed partial class CinderLog
{
    public const string DEFAULT_FILE_NAME = "log.txt";

    private readonly Queue<CinderLogMessage> _pendingFileMessages = new();
    private StreamWriter? _fileStream;
    private bool _hasReportedFileError;

    /// <summary>Writes what is still queued, and closes the file.</summary>
    public void Dispose()
    {
        FlushFile();
        GuardFile(() => _fileStream?.Dispose());
        _fileStream = null;
    }

    private void WriteMessageToFile(CinderLogMessage argMessage, bool argIsUrgent)
    {
        _pendingFileMessages.Enqueue(argMessage);
        if (argIsUrgent || _pendingFileMessages.Count >= _pendingLogFileThreshold)
        {
            FlushFile();
        }
    }

    private void FlushFile()
    {
        lock (_loggedMessages)
        {
            if (_pendingFileMessages.Count > 0)
            {
                GuardFile(WritePendingMessages);

                // What could not be written is dropped, or a broken disk would make the queue grow without end.
                _pendingFileMessages.Clear();
            }
        }
    }

    private void WritePendingMessages()
    {
        _fileStream ??= new StreamWriter(Path.Combine(App.DataFolder, DEFAULT_FILE_NAME), append: false);
        foreach (var message in _pendingFileMessages)
        {
            _fileStream.WriteLine(message.GetMessage());
        }

        _fileStream.Flush();
    }

    private void GuardFile(Action argOperation)
    {
        try
        {
            argOperation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_hasReportedFileError)
            {
                _hasReportedFileError = true;
                EngineLogHandler.Write(LogLevel.Error, $"Could not write {DEFAULT_FILE_NAME}: {exception.Message}");
            }
        }
    }
}
