namespace Zelmoria.Core;

/// <summary>A sports car of the assets table.</summary>
public readonly struct CarCell(string _name, long _price, string _des)
{
    public readonly string name = _name;

    /// <summary>In units of <see cref="HotelInfo.AssetPriceUnit"/>.</summary>
    public readonly long price = _price;
    public readonly string des = _des;

    public long Price() => price * HotelInfo.AssetPriceUnit;
}
