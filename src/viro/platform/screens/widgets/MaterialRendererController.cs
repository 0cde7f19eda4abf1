/*
 * Picks the material once, when the component is created; if the chosen one is null, the image
 * keeps its own.
 */
namespace VOXA.Platform;

/// <summary>Gives an image one of two materials.</summary>
public sealed class MaterialRendererController(
    Image image, bool useTransparent, Material? builtInMaterial, Material? builtInMaterialTransparent) : Component(image.Owner)
{
    protected override void OnCreated() =>
        image.Material = (useTransparent ? builtInMaterialTransparent : builtInMaterial) ?? image.Material;
}
