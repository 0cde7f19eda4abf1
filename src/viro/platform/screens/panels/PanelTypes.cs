/*
 * Gives each panel the key under which PanelManager finds it; None, the zero value, stands for no
 * panel in its history.
 */
namespace VOXA.Platform;

/// <summary>The platform's panels.</summary>
public enum PanelTypes
{
    None,
    Background,
    Register,
    Login,
    VerifyEmail,
    AcceptTerms,
    Account,
    Terms,
    Balance,
    MainMenu,
    HowItWorks,
    WhatIsIOTA,
    HowToWithdrawIOTA,
    FAQ,
    Language,
    Sound,
    ComingSoon,
    Referral,
    Streaks,
    HowToWithdrawBTC,
    HowToWithdrawETH,
    HowToWithdrawSOL,
}
