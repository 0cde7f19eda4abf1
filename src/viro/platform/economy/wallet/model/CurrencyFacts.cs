namespace VOXA.Platform;

/// <summary>What the wallet's screens ask of a currency.</summary>
public static class CurrencyFacts
{
    extension(CurrencyType type)
    {
        /// <summary>The lower-case code of the wire.</summary>
        public string Code => CurrenciesManager.GetCurrencyString(type);

        /// <summary>What the current player holds of it.</summary>
        public double Balance =>
            type == CurrencyType.USD ? UserAccountData.CashBalance : Coin.Of(type)?.Balance() ?? 0;

        public string Format(double amount, bool longUnit = false) =>
            CurrenciesManager.GetValueString(amount, type.Code, longUnit);
    }
}
