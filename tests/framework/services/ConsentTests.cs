/*
 * Follows consent from the region check through storage to the ads and analytics that depend on
 * it. Where consent must be asked for, Configure starts no ads and events are not sent until
 * GrantConsent. Grants, revocations and their dates are kept in the preferences, and Reloaded
 * resets the manager so that they are read back from there. The opt-out page can change consent
 * too, and its outcome is asked for when the player returns.
 */
using static CinderCore.DataPrivacy.CinderDataPrivacyManager;

namespace CinderCore.Tests;

/// <summary>Where consent is asked for, how it is stored and what it allows.</summary>
public sealed class ConsentTests : ServicesTest
{
    [Theory]
    [InlineData("GB", true)]
    [InlineData("RE", true)]
    [InlineData("fr", true)]
    [InlineData("de-AT", true)]
    [InlineData("CH", false)]
    [InlineData("US", false)]
    [InlineData("", false)]
    public void NothingIsCollectedBeforeConsentWhereItMustBeAsked(string argRegion, bool argMustAsk)
    {
        Host.Device = new() { Region = argRegion };

        Configure();
        Analytics.LogEvent("EARLY");

        Assert.Equal(argMustAsk, ShouldAskForDataPrivacyConsent(false));
        // The last region gets false from the question above and true from this one, in both cases
        // the argument passed in.
        Assert.Equal(argMustAsk || argRegion == "", IsUserInEuropeanUnion(true));
        Assert.Equal(argMustAsk, Services.Analytics.Events.Count == 0);
        Assert.Equal(argMustAsk, Services.Ads.GameId is null);
    }

    [Fact]
    public void GrantingAndRevokingReachTheServicesAtOnce()
    {
        Host.Device = new() { Region = "DE" };
        Configure();
        Assert.False(Ads.IsInterstitialAdAvailable(InterstitialType.Video));

        Privacy.GrantConsent();
        Analytics.LogEvent("GRANTED");
        // Granting is enough to start the ads with their game ID; no second Configure is needed.
        Assert.Equal(("game", true), (Services.Ads.GameId, Ads.IsInterstitialAdAvailable(InterstitialType.Video)));

        Privacy.RevokeConsent();
        Analytics.LogEvent("REVOKED");
        Assert.False(Ads.IsInterstitialAdAvailable(InterstitialType.Video));
        Assert.Equal(["GRANTED"], Services.Analytics.Names);
    }

    [Fact]
    public void EachStateIsStoredWithOnlyItsOwnDate()
    {
        var none = DateTime.MinValue;
        Assert.Equal((false, none, false, none), Reloaded());

        Privacy.GrantConsent();
        Assert.Equal((true, Clock.Now, true, none), Reloaded());

        // Moves the clock so that the revocation date cannot be mistaken for the grant date.
        // Revoking clears the grant date, but ConsentEverGranted stays true.
        Wait(5);
        Privacy.RevokeConsent();
        Assert.Equal((false, none, true, Clock.Now), Reloaded());
        Assert.Contains($"{Clock.Now.Ticks}", File.ReadAllText(Path.Combine(Host.DataFolder, "preferences.json")));
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("9223372036854775807")]
    [InlineData("yesterday")]
    public void ADamagedDateReadsAsNone(string argStored)
    {
        // -1 and the largest long lie outside the ticks a DateTime accepts, and the third value is
        // no number. Reading them must give MinValue and not throw.
        Preferences.SetString(ACTIVE_CONSENT_GRANTED_DATE, argStored);

        Assert.Equal(DateTime.MinValue, Reloaded().GrantedAt);
    }

    [Fact]
    public void ConsentFollowsTheOptOutPageOnceThePlayerIsBack()
    {
        var answers = new List<bool>();
        Privacy.GrantConsent();

        foreach (var optsOut in new[] { false, true, true, false })
        {
            var before = answers.Count;
            Privacy.OpenConsentManagement(() => Privacy.GetHasUserGivenActiveConsent(answers.Add), Assert.Fail);
            Host.Step();
            // The callback has to wait for the player to leave the page, not merely for the next
            // tick.
            Assert.Equal(before, answers.Count);
            Services.OptOut.Leave(optsOut);
        }

        // Losing and regaining focus once more must not run an old callback again, so the four
        // openings leave exactly four answers.
        Engine.SetFocused(false);
        Engine.SetFocused(true);
        Assert.Equal([true, false, false, true], answers);
    }

    [Fact]
    public void GrantingConsentClearsAnEarlierOptOut()
    {
        Services.OptOut.HasOptedOut = true;

        Privacy.GrantConsent();
        // This query carries the opt-out state into ActiveConsentGranted, so an opt-out left in
        // place would undo the grant. It works without a callback.
        Privacy.GetHasUserGivenActiveConsent(null);

        Assert.True(Privacy.ActiveConsentGranted);
    }

    [Fact]
    public void APageThatCannotOpenSaysWhyAndAwaitsNoReturn()
    {
        var reason = "";
        Services.OptOut.Failure = "offline";

        Privacy.OpenConsentManagement(() => reason = "returned", error => reason = error);
        Host.Step();
        // Regaining focus must not run the return callback, which would overwrite "offline" with
        // "returned".
        Engine.SetFocused(false);
        Engine.SetFocused(true);

        Assert.Equal("offline", reason);
    }

    private (bool IsGranted, DateTime GrantedAt, bool WasEverGranted, DateTime RevokedAt) Reloaded()
    {
        Privacy.DoReset();
        return (Privacy.ActiveConsentGranted, Privacy.ActiveConsentGrantedDate, Privacy.ConsentEverGranted, Privacy.ConsentRevokedDate);
    }
}
