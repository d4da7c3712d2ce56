namespace Foxglove;

/// <summary>Marks a full-screen menu behind which the town stays in view.</summary>
public interface IFGMainSceneBGMenu;
