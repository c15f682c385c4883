using System.Globalization;

namespace Game;

/// <summary>The ways in which pages put game values into labels and images.</summary>
public static class PageDisplay
{
    /// <summary>Stands in for the price of something that cannot be raised any further.</summary>
    public const string Maxed = "MAX";

    /// <summary>The text of a key in the player's language, with its slots filled.</summary>
    public static string Localize(string key, params ReadOnlySpan<object?> slotValues)
    {
        var text = UIPage.GetL10NString(key) ?? "";
        return slotValues.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, slotValues);
    }

    extension(Label label)
    {
        public void ShowText(string key, params ReadOnlySpan<object?> slotValues) =>
            label.Text = Localize(key, slotValues);

        public void ShowNumber(int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);

        public void ShowAmount(BigInteger amount) => label.Text = VantorBigInt.ToDisplay(amount);

        public void ShowSceneName(sceneCell scene) => label.ShowText(scene.scenename, scene.sceneorder);

        public void ShowCount(int count, int limit) =>
            label.Text = string.Create(CultureInfo.InvariantCulture, $"{count}/{limit}");

        /// <summary>What one more level would add to the enclosure's coins per cycle.</summary>
        public void ShowLevelGain(PenguinLittleZooModuleData enclosure) => label.Text = "+" + VantorBigInt.ToDisplay(
            InComeModule.CalcPerTimeLittleZooIncomeCoin(enclosure, 1)
            - InComeModule.CalcPerTimeLittleZooIncomeCoin(enclosure, 0));

        /// <summary>The caption of a level-up, which is named after the enclosure's reserve animal.</summary>
        public void ShowLevelUpTitle(buildupCell enclosure)
        {
            // The text has no space after its slot, which suits only Chinese.
            var animal = Localize(animalupConfig.Row(enclosure.ReserveAnimal).nametranslate);
            label.ShowText("Ui_Text_140", animal is [.., var last] && char.IsAscii(last) ? animal + " " : animal);
        }
    }

    extension(Image image)
    {
        public void ShowSprite(string path) => image.Sprite = ResourceManager.LoadSpriteFromTemplate(path);

        public void ShowAnimal(int animalID) => image.ShowSprite(animalupConfig.Row(animalID).icon);
    }
}
