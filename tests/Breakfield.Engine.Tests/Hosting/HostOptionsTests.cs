/*
 * Checks how command-line arguments become a HostOptions object. Parse returns the options with a
 * null error, or null with a message that describes the fault. Hosts can pass in extra option
 * names of their own, which end up in Values or Flags instead of in named properties.
 */
using Breakfield.Engine.Hosting;

namespace Breakfield.Engine.Tests.Hosting;

public class HostOptionsTests
{
    [Fact]
    public void KnownOptionsAreRead()
    {
        // Mixes both spellings, "--name value" and "--name=value", which have to give the same
        // kind of result.
        var o = HostOptions.Parse(new[] { "--data-dir", "/tmp/x", "--locale=ko_KR", "--window", "720x1280", "--frames", "180", "--screenshot", "s.png", "--headless" }, out var error)!;

        Assert.Null(error);
        Assert.Equal("/tmp/x", o.DataDir);
        Assert.Equal("ko_KR", o.Locale);
        Assert.Equal((720, 1280), (o.WindowWidth, o.WindowHeight));
        Assert.Equal(180, o.Frames);
        Assert.Equal("s.png", o.Screenshot);
        Assert.True(o.Headless);
    }

    [Fact]
    public void NoOptionsGiveTheDefaults()
    {
        var o = HostOptions.Parse(Array.Empty<string>(), out _)!;

        Assert.Equal((540, 960), (o.WindowWidth, o.WindowHeight));
        Assert.Null(o.Frames);
        Assert.False(o.Headless);
    }

    /// <summary>
    /// A missing value and an empty or blank one are separate faults with separate messages.
    /// "10x10" has the right form but is still refused, so the size itself is checked too.
    /// </summary>
    [Theory]
    [InlineData("unknown option", "--fullscreen")]
    [InlineData("unexpected argument", "level1")]
    [InlineData("needs a value", "--data-dir")]
    [InlineData("not an empty one", "--screenshot", "")]
    [InlineData("not an empty one", "--data-dir=")]
    [InlineData("not an empty one", "--locale", "  ")]
    [InlineData("positive number", "--frames", "0")]
    [InlineData("positive number", "--frames", "many")]
    [InlineData("WxH", "--window", "540")]
    [InlineData("WxH", "--window", "10x10")]
    public void BadArgumentsAreAnErrorNamingTheFault(string expected, params string[] args)
    {
        var o = HostOptions.Parse(args, out var error);

        Assert.Null(o);
        Assert.Contains(expected, error);
    }

    [Fact]
    public void AHostsOwnOptionsAreAccepted()
    {
        // The third argument lists names that take a value and the fourth lists bare flags. The
        // value stays text: "5", not a number.
        var o = HostOptions.Parse(new[] { "--seed", "5", "--soak" }, out _, new[] { "seed" }, new[] { "soak" })!;

        Assert.Equal("5", o.Values["seed"]);
        Assert.Contains("soak", o.Flags);
        Assert.Contains("--seed VALUE", HostOptions.Usage(new[] { "seed" }));
    }
}
