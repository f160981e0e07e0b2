namespace Zelmoria.Core;

/// <summary>An island of the assets table.</summary>
public readonly struct ShaTanCell(string _name, long _price, string _des)
{
    public readonly string name = _name;

    /// <summary>In units of <see cref="HotelInfo.AssetPriceUnit"/>.</summary>
    public readonly long price = _price;
    public readonly string des = _des;

    public long Price() => price * HotelInfo.AssetPriceUnit;
}
