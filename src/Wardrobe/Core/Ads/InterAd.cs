using System.Reflection;
using Wardrobe.Engine.Services;

namespace Wardrobe.Core.Ads;

/// <summary>Requests one advertisement, and shows it on demand if it has arrived. Nothing ever waits for it.</summary>
public sealed class InterAd : Component
{
    public static readonly string interstitialUnitId = typeof(InterAd).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == "AdUnitId").Value!;

    IInterstitial? interstitialAd;

    public void ShowAd()
    {
        var advertisement = interstitialAd ?? throw new MissingObjectException("advertisement");
        if (advertisement.IsLoaded)
        {
            advertisement.Show(Stage);
        }
    }

    protected override void OnEnabled() => RequestAd();

    void RequestAd()
    {
        interstitialAd = Platform.Ads.CreateInterstitial(interstitialUnitId);
        interstitialAd.Load();
    }
}
