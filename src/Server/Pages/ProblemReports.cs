/*
 * Shows a form, and stores what it posts as a row in the reports table. Both pages are built once,
 * by Page, from constant text. A post goes through Fields and Keep before the thanks are written,
 * so a refused or failed report never gets the thanks page.
 */
namespace Orvane.Server;

/// <summary>The problem-report form that the options screen opens in the browser. No page shows what was posted.</summary>
sealed class ProblemReports(Database database)
{
    const string Path = "/cgi-bin/postmail/";
    const int LongestText = 4000;
    const int LongestContact = 200;

    /// <summary>
    /// The form names no action, so the browser posts to the address it was loaded from; that is
    /// why both routes share Path. The maxlength values come from the constants that Keep checks
    /// again, since a client need not obey them.
    /// </summary>
    static readonly string formPage = Page($"""
        <h1>バグ報告 <small>Problem report</small></h1>
        <form method="post">
          <label for="text">何が起きましたか？ <small>What happened?</small></label>
          <textarea id="text" name="text" rows="10" maxlength="{LongestText}" required autofocus></textarea>
          <label for="contact">連絡先（任意） <small>How to reach you (optional)</small></label>
          <input id="contact" name="contact" maxlength="{LongestContact}">
          <button>送信 / Send</button>
        </form>
        <p>報告はこのサーバーに保存されます。<br>
        <small>Reports are kept on this server, for whoever runs it.</small></p>
        """);

    static readonly string thanksPage = Page("""
        <h1>ありがとうございました <small>Thank you</small></h1>
        <p>報告を保存しました。このページは閉じて構いません。<br><small>Your report is saved. You can close this page.</small></p>
        """);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Path, context => context.Response.WriteText(formPage, "text/html"));
        routes.MapPost(Path, async context =>
        {
            await Keep(await Fields.OfForm(context.Request));
            await context.Response.WriteText(thanksPage, "text/html");
        });
    }

    Task Keep(Fields form)
    {
        // A browser counts a line break as one character and sends it as two.
        string text = form.Text("text", 2 * LongestText);
        if (string.IsNullOrWhiteSpace(text))
            throw new Refusal("The report is empty.");
        // The contact may be empty, but the field must be present, or Text refuses the report. The
        // arguments follow the order of ?1 and ?2.
        return database.Execute("INSERT INTO reports (contact, text) VALUES (?1, ?2)", form.Text("contact", LongestContact), text);
    }

    /// <summary>
    /// With two dollar signs only doubled braces insert a value, so the single braces of the styles
    /// stay as they are. The body goes in as markup, unescaped.
    /// </summary>
    static string Page(string body) => $$"""
        <!doctype html>
        <html lang="ja">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>Orvane</title>
        <style>
          body { max-width: 40rem; margin: 3rem auto; padding: 0 1rem; background: #070d18; color: #e6f1f7; font: 1rem/1.6 sans-serif }
          h1 { font-weight: 400; border-bottom: 1px solid #3fd4f0 }
          small { color: #7fc4d6 }
          label { display: block; margin-top: 1.2rem }
          textarea, input { box-sizing: border-box; width: 100%; padding: .6rem; border: 1px solid #2a7f94; background: #0e1a2b;
            color: inherit; font: inherit }
          button { margin-top: 1.5rem; padding: .6rem 2.5rem; border: 0; background: #ffb52e; color: #1a1204; font: inherit; cursor: pointer }
        </style>
        {{body}}
        </html>
        """;
}
