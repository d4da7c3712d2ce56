using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quibbleworth.Tests;

/// <summary>
/// A program of another user of the machine, the system's nobody, that holds what it can of the game's or knocks where it
/// can. Only an administrator can start one, as the tests are started in CI. What it makes, it removes when it ends.
/// </summary>
internal sealed class Stranger : IDisposable
{
    private const string USER_ID = "65534";

    // An address is a path, or a name in the abstract namespace after an @. A lock file, if one is named,
    // is locked before the program listens.
    private const string PROGRAM = """
        use strict; use Socket; use Fcntl qw(:flock O_RDWR O_CREAT);
        $| = 1;
        my ($deed, $address) = @ARGV;
        socket(my $socket, AF_UNIX, SOCK_STREAM, 0) or die "socket: $!";
        my $where = pack('S', AF_UNIX) . ($address =~ /^\@/ ? "\0" . substr($address, 1) : "$address\0");
        if ($deed eq 'knock') {
            connect($socket, $where) or die "connect: $!";
            syswrite($socket, $ARGV[2]);
            exit 0;
        }
        my ($lock, $lock_file) = (undef, $ARGV[2]);
        if ($lock_file ne '') {
            sysopen($lock, $lock_file, O_RDWR | O_CREAT, 0600) or die "open: $!";
            flock($lock, LOCK_EX | LOCK_NB) or die "flock: $!";
        }
        unlink $address unless $address =~ /^\@/;
        bind($socket, $where) or die "bind: $!";
        listen($socket, 8) or die "listen: $!";
        print "ready\n";
        while (accept(my $caller, $socket)) {
            my $heard = '';
            sysread($caller, $heard, 1024);
            print "heard: $heard\n" if $heard ne '';
            close $caller;
        }
        """;

    private static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(30);

    private readonly Process _program;
    private readonly ConcurrentQueue<string> _said = new();
    private readonly string[] _made;

    private Stranger(bool argPassesAnyDoor, string[] argMade, params string[] argArguments)
    {
        _made = argMade;
        _program = Start(argPassesAnyDoor, ["perl", "-e", PROGRAM, .. argArguments]);
        _program.OutputDataReceived += (_, line) => _said.Enqueue(line.Data ?? "");
        _program.ErrorDataReceived += (_, line) => _said.Enqueue(line.Data ?? "");
        _program.BeginOutputReadLine();
        _program.BeginErrorReadLine();
    }

    /// <summary>What the program was told by whoever connected to it.</summary>
    public IEnumerable<string> Heard => _said.Where(line => line.StartsWith("heard: ", StringComparison.Ordinal));

    public static void SkipUnlessAdministrator() =>
        Assert.SkipUnless(Libc.UserId() == 0, "Only an administrator can run a program as another user, as the tests are run in CI.");

    /// <summary>Locks the file, if one is named, and listens at the address until the program is ended.</summary>
    /// <param name="argPassesAnyDoor">Whether it may go where its user may not, as a program given that right can.</param>
    public static Stranger Hold(string argAddress, string? argLockFile = null, bool argPassesAnyDoor = false)
    {
        string[] made = [.. new[] { argAddress, argLockFile }.OfType<string>().Where(path => !path.StartsWith('@'))];
        var stranger = new Stranger(argPassesAnyDoor, made, "hold", argAddress, argLockFile ?? "");
        for (var waited = Stopwatch.StartNew(); !stranger._said.Contains("ready"); Thread.Sleep(20))
        {
            Assert.False(stranger._program.HasExited || waited.Elapsed > PATIENCE, $"The other user's program did not start: {string.Join('\n', stranger._said)}");
        }

        return stranger;
    }

    /// <summary>Connects to the address, says what it has to say, and leaves.</summary>
    public static void Knock(string argAddress, string argMessage, bool argPassesAnyDoor = false)
    {
        using var knock = new Stranger(argPassesAnyDoor, [], "knock", argAddress, argMessage);
        Assert.True(knock._program.WaitForExit(PATIENCE) && knock._program.ExitCode == 0, $"The other user's program could not knock: {string.Join('\n', knock._said)}");
    }

    /// <summary>Makes a folder of the other user's own, which only they may enter.</summary>
    public static void MakeFolder(string argPath)
    {
        using var mkdir = Start(argPassesAnyDoor: true, ["mkdir", "-p", "-m", "700", argPath]);
        Assert.True(mkdir.WaitForExit(PATIENCE) && mkdir.ExitCode == 0, $"The other user could not make {argPath}: {mkdir.StandardError.ReadToEnd()}");
    }

    /// <summary>Runs a command as the other user, who may pass where the tests' own folders would stop them.</summary>
    public static void Do(params string[] argCommand)
    {
        using var command = Start(argPassesAnyDoor: true, argCommand);
        Assert.True(command.WaitForExit(PATIENCE) && command.ExitCode == 0, $"The other user could not {string.Join(' ', argCommand)}: {command.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        _program.Kill();
        _program.WaitForExit();
        _program.Dispose();
        Array.ForEach(_made, File.Delete);
    }

    private static Process Start(bool argPassesAnyDoor, string[] argCommand)
    {
        string[] rights = argPassesAnyDoor ? ["--inh-caps=+dac_override", "--ambient-caps=+dac_override"] : [];
        var start = new ProcessStartInfo("setpriv", [$"--reuid={USER_ID}", $"--regid={USER_ID}", "--clear-groups", .. rights, .. argCommand])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }
}
