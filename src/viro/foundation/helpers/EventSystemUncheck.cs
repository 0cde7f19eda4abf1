namespace VOXA;

/// <summary>Keeps the pointer from the UI from the moment its object is created.</summary>
public sealed class EventSystemUncheck(SceneObject owner, EventSystem standaloneInput) : Component(owner)
{
    protected override void OnCreated() => standaloneInput.Enabled = false;
}
