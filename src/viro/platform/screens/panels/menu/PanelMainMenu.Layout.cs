/*
 * Builds the scrolling menu from a verify button and three cards of rows, keeping each button in a
 * field as it is made. No clicks are attached here; the events class does that once it starts.
 */
namespace VOXA.Platform;

public sealed partial class PanelMainMenu
{
    /// <summary>
    /// Rows that open a popup pass leadsOn: false, which hides the arrow, while the other rows open
    /// a panel and show it. An entry added here also needs its Lead call in the events class, or a
    /// tap on it leads nowhere.
    /// </summary>
    public PanelMainMenu(SceneObject page) : base(page) =>
        page.Add(
            Kit.Header("menu_title", buttonClose = Kit.BackButton()),
            ScrollRect = Kit.ScrollPage(
                buttonVerifyAccount = Kit.Button("menu_verify", Icons.Mail),
                MenuEntry.Card(
                    buttonAccount = MenuEntry.Of(Icons.Person, "account_title"),
                    buttonReferral = MenuEntry.Of(Icons.Gift, "referral_title"),
                    buttonLanguage = MenuEntry.Of(Icons.Globe, "language_title"),
                    buttonSound = MenuEntry.Of(Icons.Sound, "sound_title")),
                MenuEntry.Card(
                    buttonHowItWorks = MenuEntry.Of(Icons.Play, "menu_how_it_works"),
                    buttonWhatIsIOTA = MenuEntry.Of(Icons.Info, "menu_what_is_iota"),
                    buttonHowToWithdraw = MenuEntry.Of(Icons.Wallet, "menu_how_to_withdraw"),
                    buttonFAQ = MenuEntry.Of(Icons.Question, "faq_title"),
                    buttonTerms = MenuEntry.Of(Icons.Document, "menu_terms"),
                    buttonComingSoon = MenuEntry.Of(Icons.Moon, "soon_title")),
                MenuEntry.Card(
                    buttonForgotPassword = MenuEntry.Of(Icons.Lock, "menu_reset_password", leadsOn: false),
                    buttonLogout = MenuEntry.Of(Icons.Exit, "menu_log_out", leadsOn: false),
                    buttonDeleteAccount = MenuEntry.Of(Icons.Trash, "delete_title", leadsOn: false))));
}
