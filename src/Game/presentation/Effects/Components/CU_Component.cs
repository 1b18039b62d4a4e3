using System.Text;
using Platform;

namespace Halvane.Core.CU;

/// <summary>The base of the component utilities: while <see cref="IsActive"/> is off a component does nothing automatic.</summary>
public abstract class CU_Component : Trait
{
    public bool m_isActive = true;

    public bool IsActive
    {
        get => m_isActive;
        set => m_isActive = value;
    }

    /// <summary>A log text naming the object, component and call; empty pieces are left out.</summary>
    public virtual string GetDetails(string? objectName, string? componentName, string? methodName, string? methodParameters)
    {
        var text = new StringBuilder();
        if (!string.IsNullOrEmpty(objectName)) text.Append(" [ ").Append(objectName).Append(" ] .");
        if (!string.IsNullOrEmpty(componentName)) text.Append(' ').Append(componentName).Append(" .");
        if (!string.IsNullOrEmpty(methodName)) text.Append(' ').Append(methodName).Append('(');
        if (!string.IsNullOrEmpty(methodParameters)) text.Append(methodParameters);
        if (!string.IsNullOrEmpty(methodName)) text.Append(')');
        return text.ToString();
    }
}
