/*
 * Opens an app's store page, escaping the id for the query.
 */
namespace Quorrel.Ads;

internal static class StoreLink
{
    public static void Open(string bundleID) => Application.OpenAddress($"market://details?id={Uri.EscapeDataString(bundleID)}");
}
