namespace Quibbleworth.Baker;

/// <summary>A line of the form "name = value", of which string files and clip sets consist.</summary>
public sealed record Assignment(SourceFile File, int Line, string Name, string Value)
{
    /// <summary>Reads the assignments of several files, reporting lines that are none and names that are given twice.</summary>
    public static OrderedDictionary<string, Assignment> ReadAll(IEnumerable<SourceFile> argFiles, Problems argProblems)
    {
        var all = new OrderedDictionary<string, Assignment>();
        foreach (var file in argFiles)
        {
            foreach (var (line, text) in file.Lines())
            {
                var sides = text.Split('=', 2);
                var name = sides[0].Trim();
                if (sides.Length < 2 || name == "" || name.Any(char.IsWhiteSpace))
                {
                    argProblems.Add(file, line, "expected \"NAME = value\"");
                }
                else
                {
                    new Assignment(file, line, name, sides[1].TrimStart(' ', '\t')).AddTo(all, argProblems);
                }
            }
        }

        return all;
    }

    public void AddTo(OrderedDictionary<string, Assignment> argAll, Problems argProblems)
    {
        if (!argAll.TryAdd(Name, this))
        {
            argProblems.Add(File, Line, $"\"{Name}\" is already given at {argAll[Name].File.Path}:{argAll[Name].Line}");
        }
    }
}
