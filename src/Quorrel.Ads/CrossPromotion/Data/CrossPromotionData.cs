using System.Text.Json;

namespace Quorrel.Ads;

/// <summary>The data file that lists the games to advertise.</summary>
public sealed class CrossPromotionData
{
    /// <summary>A player sees only a few house ads; each game more would cost its pictures' memory and disk.</summary>
    internal const int MostGames = 6;

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public InterstitialGamesList interstitialGamesList = new();
    public BannerGamesList bannerGamesList = new();

    private bool HasGaps =>
        interstitialGamesList.interstitialDataList.Contains(null) || bannerGamesList.bannerDataList.Contains(null);

    /// <summary>Reads the file's text; null when it is no data file.</summary>
    internal static CrossPromotionData? JsonConverter(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<CrossPromotionData>(text, Format) is { HasGaps: false } data
                ? data.Clipped()
                : throw new JsonException("The data file, or an entry of it, is null.");
        }
        catch (JsonException error)
        {
            Log.Info($"{CrossPromotionManager.ErrorPrefix}{error.Message}");
            return null;
        }
    }

    private CrossPromotionData Clipped()
    {
        if (interstitialGamesList.interstitialDataList.Length > MostGames || bannerGamesList.bannerDataList.Length > MostGames)
            Log.Info($"CrossPromotion: Only the first {MostGames} games of each list are advertised.");
        interstitialGamesList.interstitialDataList = [.. interstitialGamesList.interstitialDataList.Take(MostGames)];
        bannerGamesList.bannerDataList = [.. bannerGamesList.bannerDataList.Take(MostGames)];
        return this;
    }
}
