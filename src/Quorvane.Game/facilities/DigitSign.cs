namespace Game;

/// <summary>A sign in the scene whose children are the digits 0 to 9, in order.</summary>
internal static class DigitSign
{
    public static void Show(SceneObject sign, int digit)
    {
        for (var i = 0; i < sign.Children.Count; i++)
            sign.Children[i].SetActive(i == digit);
    }
}
