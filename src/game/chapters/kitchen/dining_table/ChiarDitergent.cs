namespace GoodAsNew.Kitchen;

/// <summary>The soap brush lathers the baby chair from top to toe.</summary>
public sealed class ChiarDitergent() : DetergentScrub("BChair_Soap");
