namespace GoodAsNew.Playtest;

/// <summary>Play got stuck, a script failed, or the scene ended with the wrong result.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
