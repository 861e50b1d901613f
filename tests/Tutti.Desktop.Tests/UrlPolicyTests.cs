/*
 * Covers the rule for which addresses may leave the app, then the platform code that applies it.
 * The first two tests call UrlPolicy directly; the others call DesktopPlatform.OpenUrl with a
 * replaced process starter, so no browser opens. Refusals and a missing program must end in the
 * log and not in an exception.
 */
using System.Diagnostics;
using Tutti.Desktop.Platform;

namespace Tutti.Desktop.Tests;

public class UrlPolicyTests
{
    [Theory]
    [InlineData("https://example.com/tutti/shop")]
    [InlineData("http://example.com")]
    [InlineData("HTTPS://Example.com:8443/a?b=c#d")]
    [InlineData("https://shop.example.org/p/tutti?ref=app&lang=de")]
    public void Absolute_web_addresses_are_allowed(string url) => Assert.True(UrlPolicy.IsAllowed(url, out _));

    [Theory]
    [InlineData("file:///etc/passwd", "scheme file")]
    [InlineData("--help", "not absolute")]
    [InlineData("-https://example.com", "not absolute")]
    [InlineData("javascript:alert(1)", "not absolute")]
    [InlineData("shop/index.html", "not absolute")]
    [InlineData("//example.com/shop", "not absolute")]
    [InlineData("", "empty")]
    [InlineData("   ", "empty")]
    [InlineData(null, "empty")]
    [InlineData("ftp://example.com/file", "scheme ftp")]
    [InlineData("mailto:shop@example.com", "not absolute")]
    [InlineData("https://example.com/a\nb", "control characters")]
    [InlineData(" https://example.com", "spaces")]
    [InlineData("http:example.com", "not absolute")]
    public void Everything_else_is_refused_with_a_reason(string? url, string reason)
    {
        Assert.False(UrlPolicy.IsAllowed(url, out var why));
        Assert.Contains(reason, why);
    }

    [Fact]
    public void The_platform_hands_an_allowed_address_to_xdg_open_as_one_argument_and_refuses_the_rest()
    {
        var started = new List<ProcessStartInfo>();
        var log = new TestLog();
        // The starter only records its argument and returns null, as Process.Start may, so OpenUrl
        // has to cope without a process object.
        var platform = new DesktopPlatform(new VideoDeviceProbe("/nonexistent"), log, info =>
        {
            started.Add(info);
            return null;
        });

        platform.OpenUrl("https://example.com/shop?a=1&b=2 3");
        platform.OpenUrl("file:///etc/passwd");

        var only = Assert.Single(started);
        Assert.Equal("xdg-open", only.FileName);
        Assert.False(only.UseShellExecute);
        // With no shell involved and a single list entry, the ampersand and the space reach the
        // program unchanged and do not split the address.
        Assert.Equal(["https://example.com/shop?a=1&b=2 3"], only.ArgumentList);
        Assert.Contains(log.Lines, l => l.Text.Contains("refused to open file:///etc/passwd"));
    }

    [Fact]
    public void A_missing_xdg_open_is_logged_not_thrown()
    {
        var log = new TestLog();
        // Error 2 is what Process.Start reports when the program does not exist. An exception
        // escaping OpenUrl would fail the test by itself.
        var platform = new DesktopPlatform(new VideoDeviceProbe("/nonexistent"), log,
            _ => throw new System.ComponentModel.Win32Exception(2, "No such file or directory"));
        platform.OpenUrl("https://example.com");
        Assert.Contains(log.Lines, l => l.Text.Contains("xdg-open is missing"));
    }
}
