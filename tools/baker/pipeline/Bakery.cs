/*
 * Plans all recipes first, then runs them in parallel, and only afterwards clears out stale files
 * and saves the ledger. A recipe is skipped when the ledger of the last run holds the same entry,
 * a hash of tools and inputs plus the output's name, and the output still exists. Content faults
 * are gathered into the report instead of ending the run.
 */
using System.Collections.Concurrent;

namespace Quibbleworth.Baker;

/// <summary>Brings an output folder up to date with a content folder, baking only what has changed.</summary>
public sealed class Bakery(string argContentFolder, string argOutputFolder, BakeCache argCache)
{
    public BakeReport Bake(IEnumerable<BakeStep> argSteps)
    {
        // Comes before the ledger is opened, whose constructor deletes its old file and would
        // throw if the folder were missing.
        Directory.CreateDirectory(argOutputFolder);
        var problems = new Problems();
        var recipes = Plan(argSteps, problems);
        var ledger = new Ledger(argOutputFolder);
        var baked = new ConcurrentBag<string>();
        Parallel.ForEach(recipes, recipe => problems.Gather(() =>
        {
            var entry = Ledger.EntryFor(recipe);
            var path = Path.Combine(argOutputFolder, recipe.Output);
            // The ledger knows only what went in, so an output deleted by hand is noticed by
            // looking for the file.
            if (!ledger.Had(entry) || !File.Exists(path))
            {
                WriteIfChanged(path, recipe.Bake(argCache));
                // Counts as baked even if the bytes came out the same and the file was left alone.
                baked.Add(recipe.Output);
            }

            // Reached only if nothing was thrown, so a recipe with faults has no entry and is
            // tried again in the next run. Its earlier output stays, since the recipe is still in
            // the list.
            ledger.Record(entry);
        }));

        RemoveAllBut(recipes);
        ledger.Save();
        return new BakeReport(recipes.Count, [.. baked.Order()], problems.Sorted);
    }

    private List<Recipe> Plan(IEnumerable<BakeStep> argSteps, Problems argProblems)
    {
        var content = new ContentTree(argContentFolder);
        var recipes = new List<Recipe>();
        foreach (var step in argSteps)
        {
            argProblems.Gather(() => recipes.AddRange(step(content)));
        }

        return recipes;
    }

    // An output that keeps its time stamp is neither copied nor compiled again.
    private static void WriteIfChanged(string argPath, byte[] argBytes)
    {
        if (!File.Exists(argPath) || !File.ReadAllBytes(argPath).AsSpan().SequenceEqual(argBytes))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(argPath)!);
            File.WriteAllBytes(argPath, argBytes);
        }
    }

    private void RemoveAllBut(List<Recipe> argRecipes)
    {
        // Full paths on both sides, so that the forward slashes of a recipe's output match the
        // separators that the file system returns.
        var wanted = argRecipes.Select(recipe => Path.GetFullPath(Path.Combine(argOutputFolder, recipe.Output))).ToHashSet();
        var present = Outputs.ROOTS.Select(root => Path.GetFullPath(Path.Combine(argOutputFolder, root)))
            .Where(Directory.Exists)
            .SelectMany(root => Directory.GetFiles(root, "*", SearchOption.AllDirectories));
        foreach (var file in present.Where(file => !wanted.Contains(file)))
        {
            File.Delete(file);
        }
    }
}
