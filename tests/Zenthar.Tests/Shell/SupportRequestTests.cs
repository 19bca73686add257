using System.Net;
using Zenthar.Platform;
using Zenthar.Tests.Platform;

namespace Zenthar.Tests.Shell;

public class SupportRequestTests
{
    [Fact]
    public async Task The_endpoint_receives_the_whole_message_in_the_body_and_the_subject_stays_the_product()
    {
        int port = Loopback.FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        var settings = Settings.defaults with { supportScheme = "http", supportHost = $"127.0.0.1:{port}" };
        var shell = new ShellFixture(settings: settings, http: new HttpGet());
        const string from = "ayşe+test@mail.com";
        const string text = "Cards vanish &subject=Other & more # 50% = wrong\nsecond line";
        shell.menu.email.node.parent!.GetComponent<InputField>()!.text = from;
        shell.menu.EmailSectionOnEndEdit();
        shell.menu.message.node.parent!.GetComponent<InputField>()!.text = text;
        shell.menu.MessageSectionOnEndEdit();

        shell.menu.SendSupportMail();
        var context = await listener.GetContextAsync().WaitAsync(TimeSpan.FromSeconds(30));
        string rawUrl = context.Request.RawUrl!;
        context.Response.StatusCode = 200;
        context.Response.Close();

        Assert.Equal("GET", context.Request.HttpMethod);
        Assert.StartsWith("/app_support.php?", rawUrl);
        var parameters = rawUrl[(rawUrl.IndexOf('?') + 1)..].Split('&')
            .Select(p => p.Split('=', 2))
            .Select(kv => (kv[0], Uri.UnescapeDataString(kv[1])))
            .ToList();
        Assert.Equal([
            ("from", from),
            ("subject", "Zenthar"),
            ("body", text + "- \nDesktop- \n1.0- \nheadless"),
        ], parameters);
    }
}
