/*
 * Starts the ad service in OnCreated, which Stage runs before the OnEnabled in which InterAd
 * requests its advertisement.
 */
namespace Wardrobe.Core.Ads;

public sealed class AdInitialize : Component
{
    protected override void OnCreated() => InitAds();

    void InitAds() => Platform.Ads.Initialize(completed: static () => { });
}
