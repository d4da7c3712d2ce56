using System.Diagnostics;
using System.Text;

namespace Quibbleworth.Tests;

/// <summary>One copy's hold on a data folder, taken and let go within one process.</summary>
public sealed class FolderClaimTests
{
    private const string DAILY_LINK = "quibbleworth://professorschallenge";

    [Fact]
    public void AFolderIsHeldOnceAndFreeAgainWhenLetGoEvenWhileAProgramItOpenedRuns()
    {
        using var data = new TemporaryFolder();
        var folder = Path.Combine(data.Path, "Quibbleworth");
        var claim = FolderClaim.Take(folder);
        Assert.NotNull(claim);
        Assert.Throws<FolderHeldException>(() => FolderClaim.Take(folder));
        using (FolderClaim.Take(folder + "-other"))
        {
        }

        // A browser opened from the game may outlive it, and must not keep the folder held.
        using var opened = Process.Start(new ProcessStartInfo("sleep", "30") { UseShellExecute = false })!;
        try
        {
            claim!.Dispose();
            using var again = FolderClaim.Take(folder);
            Assert.NotNull(again);
        }
        finally
        {
            opened.Kill();
        }
    }

    [Theory]
    [InlineData("home", "home/Quibbleworth", "link/Quibbleworth")]
    [InlineData("home/Quibbleworth", "home/Quibbleworth", "link")]
    [InlineData("home", "home/local/share/Quibbleworth", "link/local/share/Quibbleworth")]
    public void AFolderReachedThroughASymbolicLinkIsTheSameFolder(string argLinkTarget, string argClaimed, string argThroughLink)
    {
        using var data = new TemporaryFolder();
        Directory.CreateDirectory(data[argLinkTarget]);
        File.CreateSymbolicLink(data["link"], data[argLinkTarget]);

        using var claim = FolderClaim.Take(data[argClaimed]);

        Assert.Throws<FolderHeldException>(() => FolderClaim.Take(data[argThroughLink]));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ACopyThatCantMakeTheSocketStillCantRunBesideOneThatHoldsTheFolder(bool argFirstHasSockets, bool argSecondHasSockets)
    {
        using var data = new TemporaryFolder();
        var folder = data["Quibbleworth"];

        using var claim = FolderClaim.Take(folder, argFirstHasSockets);

        Assert.NotNull(claim);
        Assert.Throws<FolderHeldException>(() => FolderClaim.Take(folder, argSecondHasSockets));
    }

    [Theory]
    [InlineData(DAILY_LINK, DAILY_LINK)]
    [InlineData("quibbleworth://elsewhere?day=3", "quibbleworth://elsewhere?day=3")]
    [InlineData(null, null)]
    [InlineData("https://example.com/", null)]
    [InlineData("quibbleworth://professorschallenge\n", null)]
    public void ASecondLaunchHandsOverOnlyALinkOfTheGamesOwn(string? argLink, string? argHandedOver)
    {
        using var data = new TemporaryFolder();
        using var claim = FolderClaim.Take(data["Quibbleworth"]);
        var held = Assert.Throws<FolderHeldException>(() => FolderClaim.Take(data["Quibbleworth"]));

        Assert.True(held.HandOver(argLink));

        Assert.Equal(argHandedOver, NextArrival());
    }

    [Theory]
    [InlineData(new byte[] { 0x71, 0x75, 0x69, 0xC3 }, true)]
    [InlineData(new byte[] { 0x71, 0x75, 0x69, 0x62 }, false)]
    public void WhatArrivesMustBeWholeValidAndShortToBeTakenForALink(byte[] argTail, bool argIsWhole)
    {
        var link = Encoding.UTF8.GetBytes(DAILY_LINK);

        SecondLaunches.Arrive([.. link, .. argTail], argIsWhole);
        SecondLaunches.Arrive([.. link, .. new byte[SecondLaunches.MESSAGE_LIMIT]], argIsWhole: true);
        SecondLaunches.Arrive(link, argIsWhole: true);

        Assert.Equal(new[] { null, null, DAILY_LINK }, new[] { NextArrival(), NextArrival(), NextArrival() });
    }

    [Fact]
    public void WithNoCopyToAnswerThereIsNothingToHandOver()
    {
        using var data = new TemporaryFolder();
        using (FolderClaim.Take(data["Quibbleworth"], argHasSockets: false))
        {
            var held = Assert.Throws<FolderHeldException>(() => FolderClaim.Take(data["Quibbleworth"]));
            Assert.False(held.HandOver(DAILY_LINK));
        }
    }

    /// <summary>What the next launch handed over. It comes on a thread of its own.</summary>
    private static string? NextArrival()
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(5); Thread.Sleep(10))
        {
            if (SecondLaunches.TryTake(out var link))
            {
                return link;
            }
        }

        throw new TimeoutException("Nothing arrived.");
    }
}
