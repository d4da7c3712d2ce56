using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Quibbleworth.Baker;

/// <summary>A word or an ending of a Japanese text, from one letter to another, with its part of speech.</summary>
/// <param name="Start">The first letter.</param>
/// <param name="End">The letter after the last.</param>
/// <param name="Kind">The part of speech, as 名詞 or 助詞.</param>
/// <param name="Sort">What sort of it, as 格助詞 or 非自立, or * for none.</param>
/// <param name="Use">What it does, if the dictionary says, as 助動詞語幹 for the よう of ように, or * for nothing.</param>
/// <param name="Form">The form of a word that inflects, as 基本形 or 連用形, or * for none.</param>
public sealed record Morpheme(int Start, int End, string Kind, string Sort, string Use, string Form)
{
    public bool IsA(string argKind, string? argSort = null) => Kind == argKind && (argSort is null || Sort == argSort);

    /// <summary>A verb or adjective with a meaning of its own, not one that only helps the word before it, as いる does in 見ている.</summary>
    public bool IsAPredicate => (Kind is "動詞" or "形容詞") && Sort == "自立";
}

/// <summary>
/// Divides Japanese texts into their words and endings, with MeCab and its IPA dictionary, which the build installs
/// (tools/needs). It runs once for every text that it is given together.
/// </summary>
public static class Morphology
{
    private const string PROGRAM = "mecab";

    public static IReadOnlyList<Morpheme>[] Analyse(IReadOnlyList<string> argTexts)
    {
        // MeCab reads a sentence a line, so each line of a text goes on its own.
        var lines = argTexts.SelectMany((text, index) => SplitLines(text).Select(line => (Text: index, line.Start, line.Line))).ToList();
        var output = Run(string.Concat(lines.Select(line => line.Line + "\n")));
        var results = argTexts.Select(_ => new List<Morpheme>()).ToArray();
        var reader = new StringReader(output);
        foreach (var (text, start, line) in lines)
        {
            var at = 0;
            for (var node = reader.ReadLine(); node is not null and not "EOS"; node = reader.ReadLine())
            {
                var fields = node.Split('\t');
                var surface = fields[0];
                var found = line.IndexOf(surface, at, StringComparison.Ordinal);
                if (surface.Length == 0 || found < 0)
                {
                    continue;
                }

                results[text].Add(new Morpheme(start + found, start + found + surface.Length, fields[1], fields[2], fields[3], fields[4]));
                at = found + surface.Length;
            }
        }

        return [.. results];
    }

    private static IEnumerable<(int Start, string Line)> SplitLines(string argText)
    {
        var start = 0;
        foreach (var line in argText.Split('\n'))
        {
            yield return (start, line);
            start += line.Length + 1;
        }
    }

    private static string Run(string argInput)
    {
        var start = new ProcessStartInfo(PROGRAM)
        {
            ArgumentList = { "--node-format=%m\\t%f[0]\\t%f[1]\\t%f[2]\\t%f[5]\\n", "--unk-format=%m\\t%f[0]\\t%f[1]\\t*\\t*\\n", "--eos-format=EOS\\n" },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(false),
            StandardOutputEncoding = Encoding.UTF8,
            UseShellExecute = false,
        };
        try
        {
            using var process = Process.Start(start)!;
            var error = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEndAsync();
            process.StandardInput.Write(argInput);
            process.StandardInput.Close();
            process.WaitForExit();
            return process.ExitCode == 0 ? output.Result : throw new InvalidOperationException($"{PROGRAM} failed: {error.Result.Trim()}");
        }
        catch (Win32Exception)
        {
            throw new InvalidOperationException($"Japanese phrases are marked with {PROGRAM} and its IPA dictionary, which tools/needs play installs");
        }
    }
}
