/// <summary>
/// Checks which addresses the desktop shell agrees to open, and that a folder's address leads back
/// to that same folder. Resolve turns text into a web or mail address or null, and swaps a market
/// address for the configured store page. AddressOf is tested by a round trip through Uri, and
/// Share by collecting what it would open in a list.
/// </summary>
public class DesktopShellTests
{
    const string Store = "https://shop.example/wardrobia";

    /// <summary>
    /// The store address is held to the same rule as the rest, so a file address set as the store
    /// opens nothing.
    /// </summary>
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

    /// <summary>
    /// The percent signs belong to the folder names: left unescaped, "%41" would come back as "A"
    /// and "%2e%2e" would climb to a parent folder.
    /// </summary>
    [Theory]
    [InlineData("/home/me/Pics%41/Wardrobia")]
    [InlineData("/home/me/%2e%2e/%2E%2E/Wardrobia")]
    [InlineData("/home/me/100% mine/a#b?c;d&e=f+g/Wardrobia")]
    [InlineData("/home/me/Bilder é 画像/Wardrobia")]
    public void A_folder_is_opened_by_an_address_that_leads_to_it_and_nowhere_else(string folder) =>
        Assert.Equal(folder, new Uri(DesktopShell.AddressOf(folder).AbsoluteUri).LocalPath);

    [Theory]
    [InlineData("Pics%41")]
    [InlineData("x/%2e%2e/%2e%2e/Pics #1?")]
    public void A_shared_picture_opens_its_own_folder(string pictures)
    {
        var home = Directory.CreateTempSubdirectory("wardrobia-");
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(home.FullName, pictures, "Wardrobia")).FullName;
            File.WriteAllBytes(Path.Combine(folder, "20260314100005.png"), [137, 80, 78, 71]);
            var opened = new List<Uri>();

            // The second argument takes the address in place of a real launch, so no file manager
            // starts.
            new DesktopShell("", opened.Add).Share(new ShareRequest(Path.Combine(folder, "20260314100005.png"), "", ""));

            Assert.Equal(folder, new Uri(Assert.Single(opened).AbsoluteUri).LocalPath);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }
}
