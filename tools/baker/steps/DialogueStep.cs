using Foxglove;

namespace Quibbleworth.Baker;

/// <summary>Bakes each conversation of the scripts in "story" into a built-in asset of its own. Its words go to the string tables.</summary>
public static class DialogueStep
{
    public static IEnumerable<Recipe> Plan(ContentTree argContent)
    {
        var scripts = DialogueScript.ReadAll(argContent);
        var repertoire = new Repertoire(argContent);
        return Problems.ConvertAll(scripts, script =>
        {
            if (scripts.First(other => other.Name == script.Name) != script)
            {
                throw script.File.Error(script.Settings.Name.Line, $"conversation \"{script.Name}\" is given twice");
            }

            var output = Outputs.BuiltIn(FGBakedDialog.RESOURCE_PATH + script.Name + FGBakedDialog.EXTENSION);
            var dialog = Rehearsal.Run(script, repertoire);
            return new Recipe(output, [script.File], _ => Recipe.Binary(dialog.Write));
        });
    }
}
