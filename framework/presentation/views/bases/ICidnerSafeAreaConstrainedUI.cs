namespace CinderCore;

/// <summary>Something with parts that must keep clear of the screen's notches and rounded corners.</summary>
public interface ICidnerSafeAreaConstrainedUI
{
    Transform?[] SafeAreaConstrainedRects { get; }

    /// <param name="argInsets">In canvas units: X is left, Y top, Z bottom and W right.</param>
    void ConstrainToSafeArea(Vector4 argInsets);
}
