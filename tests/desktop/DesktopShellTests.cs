public class DesktopShellTests
{
    const string Store = "https://shop.example/wardrobia";

    [Theory]
    [InlineData("HTTPS://example.com/a b", "", "https://example.com/a%20b")]
    [InlineData("http://example.com/", "", "http://example.com/")]
    [InlineData("mailto:help@example.com?subject=Hi", "", "mailto:help@example.com?subject=Hi")]
    [InlineData("market://details?id=x", Store, Store)]
    [InlineData("market://details?id=x", "", null)]
    [InlineData("market://details?id=x", "file:///bin/sh", null)]
    [InlineData("file:///bin/sh", Store, null)]
    [InlineData("/bin/sh", Store, null)]
    [InlineData("--manual", Store, null)]
    [InlineData("javascript:alert(1)", Store, null)]
    public void Only_web_and_mail_addresses_are_opened(string address, string store, string? opened) =>
        Assert.Equal(opened, new DesktopShell(store).Resolve(address)?.AbsoluteUri);
}
