using System.Globalization;

namespace Quorvane.Tests;

/// <summary>A culture that writes 1.234,5.</summary>
internal static class DecimalComma
{
    /// <summary>Runs the test in it. A new run of the engine replaces it, until <see cref="Impose"/>.</summary>
    public static void During(Action test)
    {
        var before = CultureInfo.CurrentCulture;
        Impose();
        try
        {
            test();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    public static void Impose()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = culture;
    }
}
