namespace GoodAsNew.Baker;

/// <summary>How hard the pictures are packed; both read back as the same pixels.</summary>
public enum Packing
{
    /// <summary>As small as the baker makes them, for the game that ships.</summary>
    Smallest,

    /// <summary>Soon done and twice the size, for the builds that only run the tests and the playtester.</summary>
    Quick,
}
