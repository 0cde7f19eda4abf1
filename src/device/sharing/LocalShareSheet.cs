namespace Viro.Device;

/// <summary>Stands in for the share sheet with the one target that every desktop has: the clipboard.</summary>
public sealed class LocalShareSheet : IShareSheet
{
    public void Share(string chooserTitle, SharedText shared) => SystemSheet.Show(
        chooserTitle,
        SystemSheet.Paragraph($"{shared.Title}\n{shared.Text}"),
        SystemSheet.Choice(StandInWords.Of("system_share_copy"), () => Application.Host.Clipboard = shared.Text, isMain: true),
        SystemSheet.Choice(StandInWords.Of("system_cancel")));
}
