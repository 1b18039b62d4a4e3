namespace Halvane.Core.CU;

/// <summary>Takes its object's colour holder out of the faders' lists.</summary>
public sealed class CU_ColorFader_Exception : CU_Component
{
    public ColorFaderExceptionType m_status = ColorFaderExceptionType.ExceptedFromParent;

    public ColorFaderExceptionType Status
    {
        get => m_status;
        set => m_status = value;
    }
}
