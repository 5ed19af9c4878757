namespace Corvane.Engine;

/// <summary>What a store's platform offers a game. Those given by default send nothing about the player anywhere.</summary>
public sealed record PlatformServices
{
    public IRemoteConfigService RemoteConfig { get; init; } = new WebRemoteConfig();

    public IAnalyticsService Analytics { get; init; } = new LocalAnalytics();

    public ISocialService Social { get; init; } = new LocalSocial();

    public IReviewService Review { get; init; } = new LoggedReview();
}
