namespace Foxglove.Tests;

/// <summary>
/// A click does one deed, of what it pressed, whether its press and release come together, as a touchpad's tap sends
/// them, or a while apart.
/// </summary>
public sealed class OneClickTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastToolAndTheLockAreEachOneClick(bool argIsAtOnce)
    {
        using var game = GameSession.AtMainMenu();
        var table = game.SitDownTo(FGCodeBreakerScene.Create(4, 6)).Pick(0, 2, 3);
        var underTheButton = table.Tools[1];

        Click(game.Player, underTheButton, argIsAtOnce).Wait(1);
        Assert.Equal([0, 2, 3, 1], table.ToolsIn(table.Slots));
        Assert.True(game.Player.Find("Try the lock").WorldRect.Contains(underTheButton.Transform.WorldRect.Center));

        Click(game.Player, "Try the lock", argIsAtOnce).Wait(2);
        Assert.Single(table.Answers());
        Assert.Equal([null, null, null, null], table.ToolsIn(table.Slots));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheConsentBoxIsTickedByOneClick(bool argIsAtOnce)
    {
        using var game = new GameSession(host => host.Device = new() { Region = "GB" });

        Click(game.Player, "Accept", argIsAtOnce).Wait(1);

        Assert.True(game.Player.Find("Continue").SceneObject.GetInParent<Button>()!.IsInteractable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APageOpensOncePerClick(bool argIsAtOnce)
    {
        using var game = GameSession.AtMainMenu();
        game.Player.Tap("Settings");

        Click(game.Player, "Privacy Policy", argIsAtOnce).Wait(1);

        Assert.EndsWith("privacy.html", Assert.Single(game.Host.Links.Opened).AbsolutePath);
    }

    private static Player Click(Player argPlayer, string argTextOrName, bool argIsAtOnce) =>
        argIsAtOnce ? argPlayer.TapAtOnce(argTextOrName) : argPlayer.TapSlowly(argTextOrName);

    private static Player Click(Player argPlayer, Component argTarget, bool argIsAtOnce) =>
        argIsAtOnce ? argPlayer.TapAtOnce(argTarget) : argPlayer.TapSlowly(argTarget);
}
