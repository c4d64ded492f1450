/*
 * Builds a mail with the exported log from LogSetting and sends it without holding up the caller.
 * SendEmail cancels a running mail, makes the message, marks it as unfinished and starts Send,
 * which does the network work in the background and ends in SendComplet. CancelSend works through
 * the shared token source, and the client and the finished flag tell it whether there is something
 * to cancel. The log has to be exported before SendEmail is called, as the attachment is read from
 * the export file.
 */
using System.Net.Security;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Tallow.Debug;

/// <summary>Mails the exported log to the developers over TLS, in the background.</summary>
public static class LogEmailSender
{
    private const string UserState = "Log message";

    private static readonly PerRun<SmtpClient?> _smtpClient = new();
    private static readonly PerRun<CancellationTokenSource?> _cancel = new();
    private static readonly PerRun<bool> _mailSent = new();

    /// <summary>Whether the last mail has finished, sent or not.</summary>
    public static bool MailSent => _mailSent.Value;

    /// <summary>Only for tests that run their own mail server: the check of its certificate.</summary>
    internal static RemoteCertificateValidationCallback? CertificateCheck { get; set; }

    public static void SendEmail()
    {
        // The shared client and token source are replaced below, so a running mail must be
        // cancelled while they still belong to it.
        CancelSend();
        var setting = LogSetting.Instance;
        var client = _smtpClient.Value = new SmtpClient();
        if (CertificateCheck is { } check)
        {
            client.ServerCertificateValidationCallback = check;
        }

        MimeMessage message;
        try
        {
            message = new MimeMessage { Subject = "Tallow Log Mail" };
            message.From.Add(MailboxAddress.Parse(setting.MailSenderAccount));
            foreach (var to in setting.MailToAccountList)
            {
                message.To.Add(MailboxAddress.Parse(to));
            }

            // Thrown into the catch below, so a missing recipient is logged like a malformed
            // address. The check also guarantees the To[0] used later.
            if (message.To.Count == 0)
            {
                throw new InvalidOperationException("The log mail has no recipient.");
            }

            var body = new BodyBuilder { TextBody = "Attachment: " + setting.MailLogFileName + "\n" + setting.MailNote };
            // Without an export file the mail goes out with its text alone.
            if (File.Exists(setting.FullExportFileSavePath))
            {
                Log.Info("add attachment " + setting.FullExportFileSavePath);
                body.Attachments.Add(setting.MailLogFileName, File.ReadAllBytes(setting.FullExportFileSavePath));
            }

            message.Body = body.ToMessageBody();
        }
        catch (Exception error) when (error is ParseException or InvalidOperationException or IOException)
        {
            Log.Error(error.Message);
            return;
        }

        // Reset before Send starts, so that CancelSend takes the mail for a running one.
        _mailSent.Value = false;
        var cancel = _cancel.Value = new CancellationTokenSource();
        Log.Info(setting.MailSenderAccount + " Send To " + message.To[0] + "... ");
        // Not awaited: the caller goes on at once and learns the outcome from the log or MailSent.
        Send(client, message, setting, cancel.Token).Forget();
    }

    public static void CancelSend()
    {
        // Before the first mail there is no client, and after a finished one the flag is true; in
        // both cases nothing is cancelled.
        if (_smtpClient.Value is not null && !_mailSent.Value)
        {
            _cancel.Value?.Cancel();
        }
    }

    private static async Task Send(SmtpClient client, MimeMessage message, LogSetting setting, CancellationToken token)
    {
        Exception? failure = null;
        var host = setting.MailSMTPClient;
        // Read before the background work starts, so that a later change of the settings does not
        // reach this mail.
        var (port, account, password) = (setting.MailSMTPPort, setting.MailSenderAccount, setting.MailSenderPassword);
        try
        {
            await Background.Run(async () =>
            {
                // TLS begins with the connection itself, so the account and password are sent only
                // after the handshake. The four steps must keep this order.
                await client.ConnectAsync(host, port, SecureSocketOptions.SslOnConnect, token);
                await client.AuthenticateAsync(account, password, token);
                await client.SendAsync(message, token);
                await client.DisconnectAsync(true, token);
                return true;
            });
        }
        catch (Exception error)
        {
            // Kept for SendComplet instead of thrown on, because nobody awaits this task.
            failure = error;
        }
        finally
        {
            client.Dispose();
        }

        // The token tells a cancelled mail from a failed one, whatever exception the cancelling
        // caused.
        SendComplet(token.IsCancellationRequested, failure, account, message.To[0].ToString());
    }

    private static void SendComplet(bool cancelled, Exception? failure, string sender, string recipient)
    {
        if (cancelled)
        {
            Log.Error($"[{UserState}] Send canceled.");
        }

        // A cancelled mail that ended in an exception gets only the line above, not the
        // exception's message as well.
        if (failure is not null && !cancelled)
        {
            Log.Error($"[{UserState}] {failure.Message}");
        }
        else if (failure is null)
        {
            Log.Info("Log Send To " + sender + recipient + "  compoleted userState:" + UserState);
        }

        // Set after success, failure and cancelling alike, so it means finished and not delivered.
        _mailSent.Value = true;
    }
}
