/*
 * Ties template paths read from the game's config to the methods that build each effect. Register
 * is the only entry: it hands the library a path with its builder, so a path changes in config and
 * a look changes in the builder. The paths come from resource rows by id, from the global settings
 * and from money rows by index.
 */
namespace Quorvane.Content.Effects;

/// <summary>Every effect that the game loads by path.</summary>
public static class EffectAssets
{
    private const int PhotoId = 9100;
    private const int LoveId = 9101;
    private const int AnimalLevelUpId = 9201;

    /// <summary>The colours of the currencies after the first, which is the gold coin.</summary>
    private static readonly Color[] GemColors = [Palette.Blue, Palette.Coral, Palette.Teal, Palette.Purple];

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(resourceConfig.Row(PhotoId).templatepath, MoodEffects.Photo);
        assets.AddTemplate(resourceConfig.Row(LoveId).templatepath, MoodEffects.Love);
        assets.AddTemplate(resourceConfig.Row(AngryFace.ResourceID).templatepath, MoodEffects.Anger);
        assets.AddTemplate(resourceConfig.Row(AnimalLevelUpId).templatepath, ZooEffects.AnimalLevelUp);

        var settings = globalConfig.getInstace();
        assets.AddTemplate(settings.ExclamatoryEffectRes, ZooEffects.OpeningHint);
        assets.AddTemplate(settings.BuildUpEffect2, ZooEffects.Opening);
        assets.AddTemplate(settings.ParkingUpEffect, ZooEffects.Opening);
        assets.AddTemplate(settings.BuildGradeUpEffectWay_1, ZooEffects.NewLook);
        assets.AddTemplate(settings.BuildUpEffect, PageEffects.Fireworks);
        assets.AddTemplate(settings.ScreenGoldEffect, PageEffects.CounterBurst);
        // A lambda, as Build's optional size keeps it from being passed as a one-argument method;
        // the hand gets its page size of 120.
        assets.AddTemplate(settings.GuideUiClickEffect, root => PointingHand.Build(root));

        assets.AddTemplate(moneyConfig.Row(0).moneyeffect, root => ZooEffects.Coins(root, "coin", Color.White));
        // Shifted by one, since row 0 is the coin: blue takes row 1, purple row 4.
        foreach (var (index, color) in GemColors.Index())
            assets.AddTemplate(moneyConfig.Row(index + 1).moneyeffect, root => ZooEffects.Coins(root, "fx-gem", color));
    }
}
