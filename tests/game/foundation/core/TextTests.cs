/*
 * Checks the helpers that turn numbers, times, colours, links and log calls into text. The
 * constructor switches the current culture to one with a decimal comma before a test runs, and
 * Dispose puts the saved culture back. The headless host lives as long as the test and collects
 * the log lines that the logging test compares.
 */
using System.Globalization;
using Orvane.Engine.UI;
using Orvane.Helpers;
using static LogHelper.LogTypes;

namespace Orvane.Tests.Foundation;

public sealed class TextTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the culture from before
    /// the switch.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public TextTests()
    {
        // The invariant culture is read-only, so its separator can only be changed on a clone. A
        // formatter that followed the current culture would now give "1,5K" where "1.5K" is
        // expected.
        var foreign = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        foreign.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = foreign;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _host.Dispose();
    }

    /// <summary>
    /// Below a thousand the number is rounded to a whole one and gets no suffix, even when it
    /// rounds up to 1000. The letter pairs start at 1e15 with "aa": 2e90 is 25 thousands further,
    /// hence "az", and 2e93 moves on to "ba". After "bq" there are no more suffixes, so the number
    /// itself grows.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(999.6, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(2e6, "2M")]
    [InlineData(2e12, "2T")]
    [InlineData(1e15, "1aa")]
    [InlineData(2e90, "2az")]
    [InlineData(2e93, "2ba")]
    [InlineData(2e141, "2bq")]
    [InlineData(2e144, "2000bq")]
    public void A_counter_has_a_suffix_for_each_factor_of_a_thousand(double number, string text) =>
        Assert.Equal(text, Converter.NumberTextFormatter(number, "0.#"));

    /// <summary>
    /// 3903 seconds are 1:05:03, and without hours the hour is dropped. From 86400 seconds on,
    /// hours are shown whatever the flag says, and they run past 24.
    /// </summary>
    [Theory]
    [InlineData(59, false, "00:59")]
    [InlineData(3903, false, "05:03")]
    [InlineData(7199, true, "01:59:59")]
    [InlineData(86399, true, "23:59:59")]
    [InlineData(86400, false, "24:00:00")]
    [InlineData(448200, true, "124:30:00")]
    [InlineData(-5, false, "00:00")]
    [InlineData(-90000, true, "00:00:00")]
    public void A_countdown_counts_hours_past_a_day_and_stops_at_zero(int seconds, bool withHour, string text) =>
        Assert.Equal(text, Converter.SecondToFormattedDate(seconds, withHour));

    [Fact]
    public void Words_colours_and_decimals_are_converted()
    {
        Assert.Equal("Red Apple ", Converter.SplitStringByChar("rED_apple", '_'));
        Assert.Throws<ArgumentException>(() => Converter.SplitStringByChar("red__apple", '_'));
        Assert.Equal(Color.Rgb(0xFF8000), Converter.HexToColor("#FF8000"));
        // The last two digits are the opacity: 0x33 is 51, and 51 / 255 is 0.2.
        Assert.Equal(Color.Rgb(0x0102FF, 0.2f), Converter.HexToColor("0x0102ff33"));
        Assert.Equal((1.23f, 1.24f), (Converter.RoundNumber(1.236f, true, 2), Converter.RoundNumber(1.231f, false, 2)));
    }

    [Fact]
    public void Each_link_is_wrapped_once_even_if_it_recurs_or_lies_within_another()
    {
        // The short address also lies inside the long one, so replacing text address by address
        // would wrap it again there.
        var label = new Label("See www.a.org, WWW.B.ORG or www.a.org and https://www.a.org/x?y=1 but not a.org");

        LinkHelper.CheckLinks(label);

        Assert.Equal(
            $"See {Link("www.a.org")}, {Link("WWW.B.ORG")} or {Link("www.a.org")} and {Link("https://www.a.org/x?y=1")}"
            + " but not a.org",
            label.Text);
        Assert.EndsWith(
            ">https://e...org/privacy.html</link></color>", LinkHelper.ShortLink("https://example.org/privacy.html"));

        static string Link(string address) => $"<#0076B6><link=\"{address}\">{address}</link></color>";
    }

    [Fact]
    public void Log_lines_name_their_caller_and_lay_out_keys_and_values()
    {
        const string From = $"({nameof(TextTests)}/{nameof(Log_lines_name_their_caller_and_lay_out_keys_and_values)})";

        // Keys and contents are paired by index, and a null key prints as nothing, which leaves
        // two spaces before the arrow.
        LogHelper.Init("Pool")!.SetKey("Tag", null).SetContent("bullet", 1.5).Log(isSingleLine: true, INFO);
        LogHelper.Init("")!.SetContent("a", "b").Log(isSingleLine: true, WARNING);
        LogHelper.Init("List")!.SetContent("a", "b").Log(isSingleLine: false, ERROR);
        LogHelper.Init("Odd")!.SetKey("one").Log(isSingleLine: false, ERROR);
        // An iterator's body runs only on MoveNext, so nothing is logged without this call.
        Routine().MoveNext();

        Assert.Equal(
            [
                new(LogLevel.Info, $"{From} => Pool : Tag -> bullet #  -> 1.5"),
                new(LogLevel.Warning, $"{From} ==>> a # b"),
                new(LogLevel.Error, $"{From} ===>>> List : 0 -> a"),
                new(LogLevel.Error, $"{From} ===>>> List : 1 -> b"),
                new(LogLevel.Warning, $"{From} ==>> Odd : KEY index range and CONTENT index range are different!"),
                new(LogLevel.Info, "(Routine/MoveNext) => Bare"),
            ],
            _host.Log);

        // Comes last because Init returns null from here on, and the calls above use its result.
        LogHelper.isActive = false;
        Assert.Null(LogHelper.Init("Off"));
    }

    private static IEnumerator<Wait> Routine()
    {
        LogHelper.Init("Bare")!.Log(isSingleLine: true, INFO);
        yield break;
    }
}
