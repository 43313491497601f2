namespace GoodAsNew.Services;

/// <summary>Opens the configured review page. With none, the request fails and the player notices nothing.</summary>
internal sealed class LocalStoreReview(IDevice device, StandInSettings settings) : IStoreReview
{
    public Task<ReviewInfo?> Request() => Task.FromResult(settings.ReviewAddress == "" ? null : new ReviewInfo(settings.ReviewAddress));

    public Task<bool> Launch(ReviewInfo info) => Task.FromResult(device.Open(info.Address));
}
