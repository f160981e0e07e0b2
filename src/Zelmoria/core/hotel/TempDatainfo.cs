namespace Zelmoria.Core;

/// <summary>A counter stored at an offset from the value it shows.</summary>
public struct TempDatainfo(int init)
{
    private readonly long initVaule = init;
    private long value = init;

    public readonly long GetShowValue() => value - initVaule;

    public readonly long GetInitValue() => initVaule;

    public void SetValue(long v) => value = v.Plus(initVaule);

    public void AddValue(int addv) => ChangeValue(addv);

    public void ChangeValue(long v) => value = value.Plus(v);

    public void ResetValue() => value = initVaule;
}
