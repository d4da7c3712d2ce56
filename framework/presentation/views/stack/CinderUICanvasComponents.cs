namespace CinderCore;

/// <summary>The main canvas, the scaler that sizes it and the camera that shows it.</summary>
public sealed record CinderUICanvasComponents(Canvas UICanvas, CanvasScaler Scaler, Camera? UICamera = null);
