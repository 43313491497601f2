namespace GoodAsNew.Engine;

/// <summary>A script threw during a strict run.</summary>
public sealed class ScriptException(string scene, Exception fault) : Exception($"A script failed in \"{scene}\": {fault.Message}", fault);
