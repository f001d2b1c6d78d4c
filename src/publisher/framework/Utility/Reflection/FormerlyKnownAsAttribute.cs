namespace Hestral;

/// <summary>A full name that the class once had, under which stored data and configurations still find it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class FormerlyKnownAsAttribute(string formerName) : Attribute
{
    public string FormerName { get; } = formerName;
}
