namespace GoodAsNew.Services;

/// <summary>The store's review service. A routine waits with <c>Wait.Until(() => task.IsCompleted)</c>; neither task ever faults.</summary>
public interface IStoreReview
{
    /// <summary>Gives what <see cref="Launch"/> needs, or null on an error.</summary>
    Task<ReviewInfo?> Request();

    /// <summary>Gives whether the review flow opened.</summary>
    Task<bool> Launch(ReviewInfo info);
}

public sealed record ReviewInfo(string Address);
