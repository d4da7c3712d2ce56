namespace CinderCore;

/// <summary>An invisible area that catches the pointer.</summary>
public class CinderEmptyGraphic : TouchArea;
