namespace GoodAsNew.Kitchen;

/// <summary>Marks a tool as the wiping cloth.</summary>
public sealed class Cloth : Component;
