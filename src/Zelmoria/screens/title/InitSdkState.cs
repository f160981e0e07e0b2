namespace Zelmoria.Screens;

/// <summary>The steps of the consent screen.</summary>
public enum InitSdkState
{
    /// <summary>Asking for consent.</summary>
    yinsi_xunwen,

    /// <summary>The anti-addiction step, for which there is no service.</summary>
    init_fcm,
    init_finish,
}
