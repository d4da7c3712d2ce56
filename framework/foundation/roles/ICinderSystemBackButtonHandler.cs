namespace CinderCore;

/// <summary>A link of the chain that is offered the back key.</summary>
public interface ICinderSystemBackButtonHandler
{
    /// <returns>True when the press was consumed, which ends the chain.</returns>
    bool HandleSystemBackButtonPressed();
}
