namespace Viro.Device;

/// <summary>The phone and the outside services that the product calls. The app sets each before it builds its scene.</summary>
public static class Devices
{
    public static IPhone Phone { get; set; } = new DesktopPhone(sandbox: null);
}
