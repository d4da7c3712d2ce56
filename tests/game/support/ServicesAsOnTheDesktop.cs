namespace Foxglove.Tests;

/// <summary>The scripted services, but with the game asking its own question in place of an opt-out page, as on the desktop.</summary>
public sealed class ServicesAsOnTheDesktop(ScriptedServices argScripted) : IOutsideServices
{
    public FGOptOutQuestion OptOut { get; } = new();

    IAnalyticsService IOutsideServices.Analytics => argScripted.Analytics;

    IOptOutPage IOutsideServices.OptOut => OptOut;

    IAdNetwork IOutsideServices.Ads => argScripted.Ads;

    IGameServices IOutsideServices.GameServices => argScripted.GameServices;

    INotifier IOutsideServices.Notifier => argScripted.Notifier;

    /// <summary>From now on the host's services ask in the game. Gives the question, which holds the player's choice.</summary>
    public static FGOptOutQuestion Use(HeadlessHost argHost)
    {
        var services = new ServicesAsOnTheDesktop(argHost.Services);
        argHost.OtherServices = services;
        return services.OptOut;
    }
}
