namespace CinderCore.DataStructures;

/// <summary>The order in which a walk visits a subtree's nodes.</summary>
public enum TreeTraversalMode
{
    InOrder = 1,
    PreOrder = 2,
    PostOrder = 4,

    /// <summary>Walks as <see cref="PreOrder"/> does.</summary>
    DepthFirst = InOrder | PreOrder | PostOrder,
    BreadthFirst = 8,
}
