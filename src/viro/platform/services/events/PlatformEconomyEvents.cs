namespace VOXA.Platform;

/// <summary>The hub of the economy's requests. Currencies travel as their text codes.</summary>
public sealed class PlatformEconomyEvents(SceneObject owner) : Component(owner)
{
    public static readonly EventList<Action<long>> onAddTokenRequested = new();
    public static readonly EventList<Action<string>> onConvertTokenRequested = new();
    public static readonly EventList<Action<string>> onPayoutRequested = new();

    /// <summary>With the popup that told of the failure, or <see cref="POPUP_TYPE.NONE"/> after a success.</summary>
    public static readonly EventList<Action<POPUP_TYPE>> onCompletedConversion = new();

    public void AlertAddTokenRequested(long amount) => Raise(onAddTokenRequested, amount, nameof(AlertAddTokenRequested));

    public void AlertConvertTokenRequested(string currency) =>
        Raise(onConvertTokenRequested, currency, nameof(AlertConvertTokenRequested));

    public void AlertPayoutRequested(string currency) => Raise(onPayoutRequested, currency, nameof(AlertPayoutRequested));

    public void CompletedConvertNow(POPUP_TYPE popupType) =>
        Raise(onCompletedConversion, popupType, $"CompletedConvertNow = {popupType}");

    private static void Raise<T>(EventList<Action<T>> list, T value, string operation)
    {
        PlatformDebugConsole.Print("PlatformEconomyEvents " + operation);
        list.Handlers?.Invoke(value);
    }
}
