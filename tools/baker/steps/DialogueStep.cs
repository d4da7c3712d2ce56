using Foxglove;

namespace Quibbleworth.Baker;

/// <summary>
/// Bakes each conversation of the scripts in "story" into a built-in asset of its own. Its words go to the string
/// tables, where every speaker's name must be too.
/// </summary>
public static class DialogueStep
{
    public static IEnumerable<Recipe> Plan(ContentTree argContent)
    {
        var scripts = DialogueScript.ReadAll(argContent);
        var repertoire = new Repertoire(argContent);

        // A faulty line of the strings is reported by their own step.
        var english = Assignment.ReadAll(StringStep.FilesOf(argContent), new Problems()).Keys.ToHashSet();
        return Problems.ConvertAll(scripts, script =>
        {
            if (scripts.First(other => other.Name == script.Name) != script)
            {
                throw script.File.Error(script.Settings.Name.Line, $"conversation \"{script.Name}\" is given twice");
            }

            var output = Outputs.BuiltIn(FGBakedDialog.RESOURCE_PATH + script.Name + FGBakedDialog.EXTENSION);
            var dialog = Rehearsal.Run(script, repertoire, english);
            return new Recipe(output, [script.File], _ => Recipe.Binary(dialog.Write));
        });
    }
}
