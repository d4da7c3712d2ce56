namespace Quibbleworth.Baker;

/// <summary>
/// Lists the outputs of one kind of content. Planning runs on every build and must be quick: parsing and drawing
/// belong in the recipes, which run only when their inputs have changed.
/// </summary>
public delegate IEnumerable<Recipe> BakeStep(ContentTree argContent);
