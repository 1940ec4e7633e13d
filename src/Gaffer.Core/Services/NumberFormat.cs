using System.Globalization;

namespace Gaffer.Services;

/// <summary>The number texts the screens show, in the given culture.</summary>
public static class NumberFormat
{
    public static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Group separators, no decimals ("12,500").</summary>
    public static string N0(int value, CultureInfo culture) => value.ToString("n0", culture);

    /// <summary>A ratio as a percentage with one decimal ("50.0%").</summary>
    public static string P1(float ratio, CultureInfo culture) => ratio.ToString("P1", culture);

    /// <summary>A count with its noun in agreement: "1 goal", "2 goals", "0 goals".</summary>
    public static string Counted(int value, string one, string many) => Plain(value) + " " + (value == 1 ? one : many);

    /// <summary>"£" and the amount with group separators.</summary>
    public static string Money(int value, CultureInfo culture) => "£" + N0(value, culture);
}
