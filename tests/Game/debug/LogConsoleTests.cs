/*
 * Checks the log console: its pages and filter, the gesture and keys that open it, the export to a
 * file and the mailing of that file. Lines are mostly handed straight to the control, which fills
 * the model that the tests read. For mail, a real SMTP server runs on the loopback address and
 * keeps what it receives in an Inbox. MailTo points the shared LogSetting at that server, and an
 * export has to come before a mail that is to carry the log. Sending goes on after SendEmail
 * returns, so the tests wait on MailSent.
 */
using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Protocol;
using SmtpServer.Storage;
using Tallow.Debug;

namespace PebbleSort.Tests.Debug;

public class LogConsoleTests
{
    private static LogConsole Console => Scene.Find<LogConsole>()!;

    private static void Lines(TestGame game, int count, string text = "line") => game.Do(() =>
    {
        for (var i = 1; i <= count; i++)
        {
            Console.Control.LogMessageReceived(FormattableString.Invariant($"{text} {i}"), "", LogLevel.Info);
        }
    });

    [Fact]
    public void PagesHoldAHundredMatchingLinesAndANewLineOnAFullLastPageStartsTheNext()
    {
        using var game = TestGame.AtHome();
        var (model, control) = (Console.Model, Console.Control);
        Lines(game, 250);
        game.Do(control.SwitchConsole);
        // Page indexes start at 0. 250 lines fill pages 0 and 1, leave 50 on page 2, and the
        // console opens on that last page.
        Assert.Equal((2, 50, "line 201"), (model.CurrentDisplayPageIndex, model.DisplayLogInfoList.Count, model.DisplayLogInfoList[0].Content));

        game.Do(() =>
        {
            // One step back and two forward from page 2 end on page 2 again, because the last step
            // has nowhere to go.
            control.PrePage();
            control.NextPage();
            control.NextPage();
        });
        Assert.Equal(2, model.CurrentDisplayPageIndex);

        // Fifty more fill page 2 to exactly 100 without starting another. The next line opens page
        // 3, and the view follows it.
        Lines(game, 50, "more");
        Assert.Equal(100, model.DisplayLogInfoList.Count);
        Lines(game, 1, "newest");
        Assert.Equal((3, "newest 1"), (model.CurrentDisplayPageIndex, model.DisplayLogInfoList.Single().Content));
    }

    [Fact]
    public void TheFilterIgnoresCaseAndTheExportHoldsEveryLine()
    {
        using var game = TestGame.AtHome();
        var (model, control) = (Console.Model, Console.Control);
        game.Do(() =>
        {
            control.LogMessageReceived("An Error here", "", LogLevel.Error);
            control.LogMessageReceived("all fine", "", LogLevel.Info);
            control.EnterFilterString("ERROR");
            control.ApplyUpdate();
        });
        Assert.Equal(["An Error here"], model.DisplayLogInfoList.Select(line => line.Content));
        // True means that the line is left out.
        Assert.True(LogConsoleModel.BeFiltered("ERROR", "all fine"));
        Assert.False(LogConsoleModel.BeFiltered("", "all fine"));

        game.Do(() => Assert.True(control.ExportLog()));
        var file = File.ReadAllLines(LogSetting.Instance.FullExportFileSavePath);
        // The filter set above is still "ERROR", yet this line is in the file: the filter limits
        // the display, not the export.
        Assert.Contains("all fine", file);
        Assert.Contains("An Error here", file);
    }

    /// <summary>
    /// The first value is the setting, the second the file expected under the data folder. A path
    /// that resolves outside that folder is replaced by log.txt: in "exports/../../outside.txt" the
    /// first ".." only cancels "exports", and the second climbs out.
    /// </summary>
    [Theory]
    [InlineData("exports/today.txt", "exports/today.txt")]
    [InlineData("../outside.txt", "log.txt")]
    [InlineData("exports/../../outside.txt", "log.txt")]
    [InlineData("/tmp/outside.txt", "log.txt")]
    [InlineData("", "log.txt")]
    public void TheExportStaysInsideTheDataFolder(string setting, string file)
    {
        using var game = TestGame.AtHome();
        game.Do(() =>
        {
            LogSetting.Instance.ExportFileSavePath = setting;
            // A replaced path still counts as a successful export.
            Assert.True(Console.Control.ExportLog());
            Assert.Equal(Path.Combine(Path.GetFullPath(game.Machine.DataFolder), file), LogSetting.Instance.FullExportFileSavePath);
        });
        Assert.True(File.Exists(Path.Combine(game.Machine.DataFolder, file)));
        Assert.False(File.Exists(Path.Combine(game.Machine.DataFolder, "..", "outside.txt")));
    }

    [Fact]
    public void TheGestureAndAltDownSwitchTheConsole()
    {
        using var game = TestGame.AtHome();
        var opener = Console.Node.Get<OpenChanker>()!;
        // The gesture is four short taps and a fifth press at the same spot, held for more than
        // three seconds. The fifth is therefore not released inside the loop.
        for (var i = 0; i < 5; i++)
        {
            game.Press(new Vector2(540, 300));
            if (i < 4)
            {
                game.Release();
                game.Wait(seconds: 0.2);
            }
        }

        game.Wait(seconds: 3.2);
        game.Release();
        Assert.True(opener.IsOpen && Console.Enabled);

        // Alt gets a frame of its own so that it is already held when Down arrives. The console is
        // open by now, so the same switch closes it.
        game.Runtime.Input.SetKey(Key.LeftAlt, true);
        game.Frame();
        game.Runtime.Input.SetKey(Key.Down, true);
        game.Frame();
        Assert.False(Console.Enabled);
    }

    [Fact]
    public void TheLogConsoleShowsItsPage()
    {
        using var game = TestGame.AtHome();
        game.Allow("An error, in red");
        game.Do(() =>
        {
            Console.Enabled = true;
            Console.Control.SwitchConsole();
            Log.Info("载入完成: the home screen is in");
            Log.Warning("A warning, in yellow");
            Log.Error("An error, in red");
        });
        game.Frames(3);
        game.Inspect("log-console");
    }

    /// <summary>
    /// Keeps received mails in memory as parsed messages, for the tests to read after sending has
    /// ended.
    /// </summary>
    private sealed class Inbox : MessageStore
    {
        public List<MimeMessage> Messages { get; } = [];

        public override Task<SmtpResponse> SaveAsync(
            ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken cancellationToken)
        {
            // The buffer may consist of several segments, so it is joined into one array before
            // parsing.
            using var stream = new MemoryStream(buffer.ToArray());
            // The server may save from other threads, and List does not allow concurrent adds.
            lock (Messages)
            {
                Messages.Add(MimeMessage.Load(stream, cancellationToken));
            }

            return Task.FromResult(SmtpResponse.Ok);
        }
    }

    /// <summary>A mail server with TLS from the first byte, on a free loopback port, with its own certificate.</summary>
    private sealed class MailServer : IDisposable
    {
        private readonly CancellationTokenSource _stop = new();
        private readonly Task _running;

        public MailServer()
        {
            using var key = RSA.Create(2048);
            var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
            // The certificate is valid from 1970 almost to the end of the year 9999, so the date
            // of a test run does not matter.
            using var made = request.CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.MaxValue.AddDays(-1));
            // Exporting and loading again gives a certificate that carries its private key and
            // outlives both objects disposed at the end of the constructor.
            Certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
            // The port is chosen before the server starts because the endpoint needs it here and
            // MailTo reads it later.
            Port = Loopback.FreePort();

            var options = new SmtpServerOptionsBuilder().ServerName("localhost")
                .Endpoint(endpoint => endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, Port)).IsSecure(true)
                    .AuthenticationRequired(true).Certificate(Certificate))
                .Build();
            var services = new SmtpServer.ComponentModel.ServiceProvider();
            services.Add(Inbox);
            // These must stay equal to the account and password that MailTo sets, or the login is
            // refused.
            services.Add(new DelegatingUserAuthenticator((user, password) => user == "tester@example.org" && password == "s3cret-pass"));
            _running = new SmtpServer.SmtpServer(options, services).StartAsync(_stop.Token);
        }

        public X509Certificate2 Certificate { get; }
        public int Port { get; }
        public Inbox Inbox { get; } = new();

        /// <summary>
        /// The server is stopped and given up to five seconds to end before the certificate it uses
        /// is disposed of. Wait also throws if the server's task failed.
        /// </summary>
        public void Dispose()
        {
            _stop.Cancel();
            _running.Wait(TimeSpan.FromSeconds(5));
            Certificate.Dispose();
        }
    }

    /// <summary>
    /// Called without recipients, it sets an empty list, which the test of the missing recipient
    /// relies on.
    /// </summary>
    private static void MailTo(MailServer server, params List<string> recipients)
    {
        var setting = LogSetting.Instance;
        setting.MailSMTPClient = "127.0.0.1";
        setting.MailSMTPPort = server.Port;
        setting.MailSenderAccount = "tester@example.org";
        setting.MailSenderPassword = "s3cret-pass";
        setting.MailToAccountList = recipients;
    }

    [Fact]
    public void MailExportSendsTheLogOverTlsAndNeverLogsThePassword()
    {
        // Declared before the game, so it is disposed of after it and the server outlasts the game
        // that sends to it.
        using var server = new MailServer();
        using var game = TestGame.AtHome();
        game.Do(() =>
        {
            MailTo(server, "dev@example.org");
            // A self-signed certificate fails the usual check, so this one accepts exactly the
            // server's own by comparing hashes.
            LogEmailSender.CertificateCheck = (_, certificate, _, _) => certificate?.GetCertHashString() == server.Certificate.GetCertHashString();
            Console.Control.LogMessageReceived("a line to mail", "", LogLevel.Info);
            Assert.True(Console.Control.ExportLog());
            LogEmailSender.SendEmail();
        });
        game.WaitUntil(() => LogEmailSender.MailSent, 10);
        // The check is static and would otherwise carry over into later tests.
        LogEmailSender.CertificateCheck = null;

        var mail = Assert.Single(server.Inbox.Messages);
        Assert.Equal("Tallow Log Mail", mail.Subject);
        Assert.Equal("dev@example.org", mail.To.Mailboxes.Single().Address);
        var attachment = Assert.IsAssignableFrom<MimePart>(Assert.Single(mail.Attachments));
        Assert.Equal("log.txt", attachment.FileName);
        // The text must match the logged line letter for letter, spelling included.
        Assert.True(game.HasLogged("compoleted userState:Log message"));
        Assert.DoesNotContain(game.Logs, line => line.Message.Contains("s3cret-pass", StringComparison.Ordinal));
    }

    [Fact]
    public void AnUntrustedCertificateIsRefusedAndNothingIsSent()
    {
        using var server = new MailServer();
        using var game = TestGame.AtHome();
        game.Allow("[Log message]");
        game.Do(() =>
        {
            MailTo(server, "dev@example.org");
            LogEmailSender.SendEmail();
        });
        // CertificateCheck is not set here, so the self-signed certificate is refused. MailSent
        // still turns true: it marks the end of the attempt, not its success.
        game.WaitUntil(() => LogEmailSender.MailSent, 10);
        Assert.Empty(server.Inbox.Messages);
        Assert.Contains(game.Logs, line => line.Level == LogLevel.Error && line.Message.StartsWith("[Log message]", StringComparison.Ordinal));
    }

    [Fact]
    public void AnExportThatCannotBeWrittenOrAMailWithoutRecipientLogsAnErrorAndSendsNothing()
    {
        using var server = new MailServer();
        using var game = TestGame.AtHome();
        game.Allow("could not be exported");
        game.Allow("no recipient");
        game.Do(() =>
        {
            MailTo(server, "dev@example.org");

            // A file stands where the export's folder should be.
            LogSetting.Instance.ExportFileSavePath = "prefs.json/logs/log.txt";
            Assert.False(Console.Control.ExportLog());
            MailTo(server);
            // With a usable path again, the missing recipient is the only thing left to stop the
            // mail.
            LogSetting.Instance.ExportFileSavePath = "log.txt";
            LogEmailSender.SendEmail();
        });
        // Nothing signals a mail that was never begun, so a fixed second gives a wrongly sent one
        // time to arrive.
        game.Wait(seconds: 1);
        Assert.True(game.HasLogged("could not be exported"));
        Assert.True(game.HasLogged("The log mail has no recipient."));
        Assert.Empty(server.Inbox.Messages);
    }

    /// <summary>
    /// Colour marks are removed even when, as here, the value lacks a "#" and has seven digits.
    /// Other tags and a lone "&lt;" stay as they are.
    /// </summary>
    [Theory]
    [InlineData("<color=00FF2FF>Tallow:</color> export to :log.txt", "Tallow: export to :log.txt")]
    [InlineData("1 < 2 and <b>bold</b>", "1 < 2 and <b>bold</b>")]
    public void TheWindowsShowTheLogsColourMarksPlain(string line, string shown) => Assert.Equal(shown, RichText.Plain(line));
}
