namespace VOXA.Tools;

/// <summary>Tells tools that a field matters only while another has a certain value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalFieldAttribute(string conditionFieldName, int enumIndex, bool equal) : Attribute
{
    public ConditionalFieldAttribute(string conditionFieldName, bool checkForNull) : this(conditionFieldName, -1, true) =>
        CheckForNull = checkForNull;

    public string ConditionFieldName => conditionFieldName;

    public bool CheckForNull { get; }

    public bool Equal => equal;

    public int EnumIndex => enumIndex;
}
