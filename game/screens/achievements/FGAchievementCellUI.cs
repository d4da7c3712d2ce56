namespace Foxglove;

/// <summary>One shelf of the cabinet: a medal, or the place kept for it, beside its card. Each setter returns the cell.</summary>
public sealed partial class FGAchievementCellUI : Component
{
    public FGAchievementCellUI ShowView(bool argAchieved)
    {
        _achievedView.SetActive(argAchieved);
        _unachievedView.SetActive(!argAchieved);
        _achievementTitle.LabelColor = argAchieved ? Palette.Oxblood : Palette.Gilt;
        _achievementDescription.LabelColor = _progressLabel.LabelColor = argAchieved ? Palette.Walnut : Palette.Parchment;
        _emblem.Color = argAchieved ? Color.White : UNLIT;
        return this;
    }

    public FGAchievementCellUI SetEmblem(Sprite argEmblem) => this.Set(_ => _emblem.Sprite = argEmblem);

    public FGAchievementCellUI SetAchievementTitle(string argKey) => this.Set(_ => _achievementTitle.SetLocalizationKey(argKey));

    public FGAchievementCellUI SetAchievementDescription(string argKey) => this.Set(_ =>
    {
        // Japanese rows need more air between them than Latin ones, which have their ascenders and descenders for it.
        var japanese = CinderLocalizationManager.Instance?.LoadedLanguage == SystemLanguage.Japanese;
        _achievementDescription.RichLabel.LineSpacing = japanese ? JAPANESE_LINE_SPACING : LINE_SPACING;
        _achievementDescription.SetLocalizationKey(argKey);
    });

    /// <summary>Without the meter, the description takes its room.</summary>
    public FGAchievementCellUI ShowProgressionMeter(bool argShow)
    {
        _progress.SetActive(argShow);
        _achievementDescLayoutElement.FlexibleHeight = argShow ? 0 : 1;
        return this;
    }

    public FGAchievementCellUI SetProgressText(string argText) => this.Set(_ => _progressLabel.SetOverrideText(argText));

    public FGAchievementCellUI SetProgressFill(float argFraction)
    {
        _progressSlider.FillRect?.SceneObject.SetActive(!Scalar.Approximately(argFraction, 0));
        _progressSlider.Value = argFraction;
        return this;
    }
}
