using System.Text;

namespace Quibbleworth;

/// <summary>
/// Standard output or error, which may lead to a full disk, a pipe that nobody reads any more or a file opened only for
/// reading: a line that can't be written is let go, and never ends the game.
/// </summary>
internal sealed class SturdyWriter(TextWriter argWriter) : TextWriter
{
    public override Encoding Encoding => argWriter.Encoding;

    /// <summary>Puts both of the process's streams behind one.</summary>
    public static void Guard()
    {
        Console.SetOut(new SturdyWriter(Console.Out));
        Console.SetError(new SturdyWriter(Console.Error));
    }

    public override void Write(char argValue) => Attempt(() => argWriter.Write(argValue));

    public override void Write(char[] argBuffer, int argIndex, int argCount) => Attempt(() => argWriter.Write(argBuffer, argIndex, argCount));

    public override void Write(string? argValue) => Attempt(() => argWriter.Write(argValue));

    public override void WriteLine(string? argValue) => Attempt(() => argWriter.WriteLine(argValue));

    public override void Flush() => Attempt(argWriter.Flush);

    private static void Attempt(Action argWrite)
    {
        try
        {
            argWrite();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to say so. An output that may only be read refuses as if it were not allowed.
        }
    }
}
