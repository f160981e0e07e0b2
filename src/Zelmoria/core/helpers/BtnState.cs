namespace Zelmoria.Core;

/// <summary>The look of a label or button: normal, pressed, highlighted, disabled.</summary>
public enum BtnState
{
    BtnState_n,
    BtnState_p,
    BtnState_h,
    BtnState_d,
}
