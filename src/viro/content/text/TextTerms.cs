namespace Viro.Content;

/// <summary>The ways to change what a text says.</summary>
public static class TextTerms
{
    extension(Text text)
    {
        /// <summary>Shows a term, filled with the values, and follows it into other languages.</summary>
        public Text SetTerm(string term, params string[] values)
        {
            text.RichText = true;
            (text.Owner.Get<TermText>() ?? new TermText(text)).Follow(term, values);
            return text;
        }

        /// <summary>Shows what the writer gives, such as a date, and asks it again whenever the language changes.</summary>
        public Text SetWritten(Func<string> write)
        {
            text.RichText = false;
            (text.Owner.Get<TermText>() ?? new TermText(text)).Follow(null, [], write);
            return text;
        }

        /// <summary>Shows a number, a name or any outside text exactly as it is.</summary>
        public Text SetPlain(string content)
        {
            text.Owner.Get<TermText>()?.Follow(null, []);
            (text.RichText, text.Content) = (false, content);
            return text;
        }
    }
}
