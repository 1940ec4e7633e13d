/*
 * Pins down how a single cell value is read as a number, a list or plain text. Point wraps a value
 * with the shared captured log, and each test checks both the result and the exact warnings, since
 * unreadable input gives zero and a message instead of an exception. Lists are split at dashes
 * before their entries are parsed, so a minus sign works only in a single value.
 */
using System.Globalization;
using Gaffer.Data;
using Gaffer.Testing;

namespace Gaffer.Tests.Data;

public class ImportedDataPointTests
{
    private readonly CapturedLog _log = new();

    private ImportedDataPoint Point(string value) => new("k", value, _log);

    [Theory]
    [InlineData("42", 42)]
    [InlineData(" -7 ", -7)]
    [InlineData("+3", 3)]
    [InlineData("12500\r", 12500)]
    public void IntegersReadWithBlanksAroundThem(string value, int expected)
    {
        Assert.Equal(expected, Point(value).ToInt());
        Assert.Empty(_log.Warnings);
    }

    [Theory]
    [InlineData("0.75", 0.75f)]
    [InlineData(" -1.5 ", -1.5f)]
    [InlineData("0.5\r", 0.5f)]
    [InlineData("3", 3f)]
    public void DecimalsReadWithBlanksAroundThem(string value, float expected)
    {
        Assert.Equal(expected, Point(value).ToFloat());
        Assert.Empty(_log.Warnings);
    }

    /// <summary>
    /// Besides text and decimals this covers overflow: 99999999999 is above the int limit of
    /// 2147483647 and gives 0, not a wrapped number.
    /// </summary>
    [Theory]
    [InlineData("1.5")]
    [InlineData("ten")]
    [InlineData("99999999999")]
    [InlineData("1 2")]
    public void UnreadableIntegerIsZeroWithAWarning(string value)
    {
        Assert.Equal(0, Point(value).ToInt());
        Assert.Equal(new[] { value + " can not be parsed as INT!" }, _log.Warnings);
    }

    /// <summary>
    /// "0,75" must not pass with the comma taken as a thousands separator, which would give 75. NaN
    /// and Infinity are names .NET can parse as floats, yet here they count as unreadable.
    /// </summary>
    [Theory]
    [InlineData("0,75")]
    [InlineData("high")]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    public void UnreadableDecimalIsZeroWithAWarning(string value)
    {
        Assert.Equal(0f, Point(value).ToFloat());
        // The message has no space before "can", unlike the one for integers; the comparison is
        // exact.
        Assert.Equal(new[] { value + "can not be parsed as FLOAT" }, _log.Warnings);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void DecimalsUseAPointWhateverTheCulture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Both cultures write decimals with a comma, so parsing by the current culture would
            // misread 0.75 or reject it.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            Assert.Equal(0.75f, Point("0.75").ToFloat());
            Assert.Equal(new[] { 0.25f, 1f }, Point("0.25-1.0").ToFloatArray());
            Assert.Equal(12500, Point("12500").ToInt());
            Assert.Empty(_log.Warnings);
        }
        finally
        {
            // Restored even when an assertion fails, so the changed culture does not leak into
            // later code.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void ListsSplitAtEveryDash()
    {
        Assert.Equal(new[] { 1, 2, 30 }, Point("1-2-30").ToIntArray());
        Assert.Equal(new[] { 0.5f, 0.25f }, Point("0.5-0.25").ToFloatArray());
        // A dash at the end adds an empty last entry, which is valid text and gives no warning;
        // the numeric lists below turn it into 0 and warn.
        Assert.Equal(new[] { "Ana", "Bo", "" }, Point("Ana-Bo-").ToStringArray());
        Assert.Equal(new[] { "7" }, Point("7").ToStringArray());
        Assert.Empty(_log.Warnings);
    }

    [Fact]
    public void ListEndingWithADashGetsAZeroLastEntry()
    {
        Assert.Equal(new[] { 0.5f, 0.25f, 0f }, Point("0.5-0.25-").ToFloatArray());
        Assert.Equal(new[] { " can not be parsed as FLOAT [for array]" }, _log.Warnings);
    }

    [Fact]
    public void ListStartingWithADashGetsAZeroFirstEntryAndGoesOn()
    {
        // Splits into "", "5", "x" and "9": the leading dash is a separator, not a sign. Each
        // unreadable entry becomes 0 in its own place, so the later ones keep their index.
        Assert.Equal(new[] { 0, 5, 0, 9 }, Point("-5-x-9").ToIntArray());
        Assert.Equal(new[]
        {
            " can not be parsed as INT [for array]",
            "x can not be parsed as INT [for array]",
        }, _log.Warnings);
    }

    [Theory]
    [InlineData("0.50")]
    [InlineData(" 12 ")]
    [InlineData("007\r")]
    public void TextIsTheValueUnchanged(string value)
    {
        // Blanks, zeros and the carriage return stay, because trimming belongs to the number
        // readers only.
        Assert.Equal(value, Point(value).ToString());
    }
}
