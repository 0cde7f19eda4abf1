namespace VOXA.Shared.Tutorial;

/// <summary>Keeps fingers for the next step, so that showing one seldom builds anything.</summary>
public sealed class FingerPoolController(SceneObject owner) : Component(owner)
{
    private const int MaxIdle = 10;

    private readonly Stack<FingerContainerController> _idle = [];
    private readonly HashSet<FingerContainerController> _taken = [];

    public FingerContainerController GetFinger()
    {
        var finger = _idle.TryPop(out var idle) ? idle : Create();
        _taken.Add(finger);
        return finger;
    }

    /// <summary>Takes a finger back, shown yet or not. One that is back already is ignored.</summary>
    public void ReleaseFinger(FingerContainerController finger)
    {
        if (!_taken.Remove(finger))
            return;
        finger.HideAndCleanUp();
        if (_idle.Count < MaxIdle)
            _idle.Push(finger);
        else
            finger.Owner.Destroy();
    }

    private FingerContainerController Create()
    {
        var finger = new FingerContainerController(new SceneObject());
        Utilities.SetLayerRecursively(finger.Owner, Owner.Layer);
        Owner.Add(finger);
        return finger;
    }
}
