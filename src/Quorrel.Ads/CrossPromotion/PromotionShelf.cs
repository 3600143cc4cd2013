namespace Quorrel.Ads;

/// <summary>Where loaded pictures go, each beside the store identifier of its game.</summary>
/// <param name="Filled">Called whenever a load has reached the end of its list.</param>
internal sealed record PromotionShelf(List<Poster> Posters, List<string> StoreIDs, Action Filled);
