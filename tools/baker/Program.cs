/*
 * Bakes the content folder into the output folder, and exits with 0 if no problem was reported, 1
 * if any was, and 2 without exactly two arguments.
 */
using Quibbleworth.Baker;

if (args is not [var contentFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Quibbleworth.Baker CONTENT_FOLDER OUTPUT_FOLDER");
    return 2;
}

var report = new Bakery(contentFolder, outputFolder, BakeCache.ForUser()).Bake([.. BakeSteps.ALL, PresenceCheck.Plan]);
foreach (var problem in report.Problems)
{
    Console.WriteLine($"content/{problem}");
}

Console.WriteLine($"Baked {report.Baked.Count} of {report.OutputCount} files.");
return report.Problems.Count == 0 ? 0 : 1;
