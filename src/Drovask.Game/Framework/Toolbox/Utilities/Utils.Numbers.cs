using System.Globalization;

namespace Drovask.Game;

public static partial class Utils
{
    public const char Euro = '\u20AC';

    private static readonly NumberFormatInfo floatSeparator = new() { NumberGroupSeparator = "." };
    private static CultureInfo? cultureInfo;

    private static CultureInfo Culture => cultureInfo ?? CultureInfo.CurrentCulture;

    /// <summary>The culture of prices and week numbers. Without one, the current culture applies.</summary>
    public static void setCultureInfo(CultureInfo? culture) => cultureInfo = culture;

    public static float GetFloat(string text) => float.Parse(text, floatSeparator);

    public static float GetFloat(object value) => Convert.ToSingle(value, CultureInfo.InvariantCulture);

    public static float getPercUnit(float a, float b) => a / b;

    /// <summary>Without decimals asked for, a whole amount shows none and any other the culture's usual number.</summary>
    public static string formatCurrency(double amount, int decimals, bool showFree = false) =>
        decimals > 0
            ? Math.Round(amount, decimals).ToString("N", Culture)
            : amount.ToString(double.IsInteger(amount) ? "N0" : "N", Culture);

    /// <summary>Whether a formatted price is zero.</summary>
    public static bool CheckZeroFormatCurrency(string price) =>
        price.Any(char.IsDigit) && price.Where(char.IsDigit).All(digit => digit == '0');

    /// <summary>Shuffles in place, every order as likely as any other.</summary>
    public static void ListShuffle<T>(IList<T> list)
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            int j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
