namespace Foxglove;

/// <summary>One shelf of the cabinet: a medal, or the place kept for it, beside its card. Each setter returns the cell.</summary>
public sealed partial class FGAchievementCellUI : Component
{
    public FGAchievementCellUI ShowView(bool argAchieved)
    {
        _achievedView.SetActive(argAchieved);
        _unachievedView.SetActive(!argAchieved);
        _title.LabelColor = argAchieved ? Palette.Oxblood : Palette.Gilt;
        _description.LabelColor = _progressLabel.LabelColor = argAchieved ? Palette.Walnut : Palette.Parchment;
        _emblem.Color = argAchieved ? Color.White : UNLIT;
        return this;
    }

    public FGAchievementCellUI SetEmblem(Sprite argEmblem) => this.Set(_ => _emblem.Sprite = argEmblem);

    public FGAchievementCellUI SetAchievementTitle(string argKey) => this.Set(_ => _title.SetLocalizationKey(argKey));

    public FGAchievementCellUI SetAchievementDescription(string argKey) => this.Set(_ => _description.SetLocalizationKey(argKey));

    /// <summary>Without the meter, the description takes its room.</summary>
    public FGAchievementCellUI ShowProgressionMeter(bool argShow) => this.Set(_ => _progress.SetActive(argShow));

    public FGAchievementCellUI SetProgressText(string argText) => this.Set(_ => _progressLabel.SetOverrideText(argText));

    public FGAchievementCellUI SetProgressFill(float argFraction)
    {
        _progressSlider.FillRect?.SceneObject.SetActive(!Scalar.Approximately(argFraction, 0));
        _progressSlider.Value = argFraction;
        return this;
    }
}
