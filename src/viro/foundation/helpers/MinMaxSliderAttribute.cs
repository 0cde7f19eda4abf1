namespace VOXA.Tools;

/// <summary>Tells tools the range within which a field's minimum and maximum lie.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxSliderAttribute(float minValue, float maxValue) : Attribute
{
    public float MinValue => minValue;

    public float MaxValue => maxValue;
}
