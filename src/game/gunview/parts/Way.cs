namespace Brasslock.Game;

/// <summary>Which way a swipe counts for, if any.</summary>
public enum Way { None, Right, Up, Left, Down }
