using System.Net;

namespace Viro.Sandbox.Http;

/// <summary>The small pages that a player's browser is sent to, in the game's colours.</summary>
internal static class Page
{
    /// <summary>The title and the text are escaped; <paramref name="markup"/> is not, and must hold no outside input.</summary>
    public static IResult Of(string title, string text, string markup = "", int status = StatusCodes.Status200OK) => Results.Text(
        $$"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>{{WebUtility.HtmlEncode(title)}} · Viro</title>
        <style>
          body { margin: 0; min-height: 100vh; display: grid; place-items: center; background: #0E1124; color: #F2F4FF;
                 font: 18px/1.5 Inter, system-ui, sans-serif; }
          main { max-width: 26rem; margin: 1rem; padding: 1.5rem 2.5rem 2rem; border-radius: 1.5rem; background: #1A1F3C;
                 overflow-wrap: anywhere; }
          input, button { box-sizing: border-box; width: 100%; margin-bottom: 1rem; padding: .8rem 1rem; border: 0;
                          border-radius: 1rem; background: #262C52; color: inherit; font: inherit; }
          button { background: #4361EE; font-weight: bold; cursor: pointer; }
          small { color: #9AA3CC; }
        </style>
        <main>
          <h1>{{WebUtility.HtmlEncode(title)}}</h1>
          <p>{{WebUtility.HtmlEncode(text)}}</p>
          {{markup}}
          <small>Sandbox · play money</small>
        </main>
        </html>
        """,
        "text/html; charset=utf-8",
        statusCode: status);
}
