namespace Zelmoria.Core;

// The hotel record: name, money, reputation, stars and assets.
public sealed partial class GameDataManager
{
    public string HotleName { get => hotelInfo.name; set => hotelInfo.name = value; }

    public long HotelMoney { get => hotelInfo.money; private set => hotelInfo.money = value; }

    /// <summary>Reputation.</summary>
    public int HotelShengWang { get => hotelInfo.shengwang; private set => hotelInfo.shengwang = value; }

    public int HotelLvl { get => hotelInfo.level; private set => hotelInfo.level = value; }

    /// <summary>The reputation that a hotel of this level is measured against.</summary>
    public int ReputationLimit => GlobaleData.GetSWLvlLimit(HotelLvl);

    /// <summary>How far the reputation stands above that limit; negative below it.</summary>
    public long ReputationSurplus => (long)HotelShengWang - ReputationLimit;

    public HotelInfo GetHotelInfo() => hotelInfo;

    public void EditHotleName(string newname)
    {
        HotleName = newname;
        AddReport(TextId.HotelRenamed.Text(GetHotleName2()));
    }

    /// <summary>The name followed by the word for hotel.</summary>
    public string GetHotleName2() => GetHotleName2(HotleName);

    /// <inheritdoc cref="GetHotleName2()"/>
    public string GetHotleName2(string name) => name + TextId.HotelSuffix.Text();

    public string GetHotelMoneyStr() => LgManager.GetMoneyStr(HotelMoney);

    public string GetHotelLvlStr() => LgManager.GetHotelLvlStr(HotelLvl);

    /// <summary>Multiplies the guest flow of the next room settlement.</summary>
    public void AddKeLiuLiangRate(float rate) => hotelInfo.keliuAddRate *= rate;

    /// <summary>The guest-flow factor.</summary>
    public float GetExternKeLiuLiangRate() => hotelInfo.keliuAddRate;

    /// <summary>Adds money; the top bar shows it at its next refresh.</summary>
    public void AddMoney(long money) => HotelMoney = HotelMoney.Plus(money);

    /// <summary>A payment: takes the whole amount, or refuses and takes nothing.</summary>
    public bool DeductMoney(long value)
    {
        if (HotelMoney < value)
        {
            return false;
        }

        HotelMoney = HotelMoney.Minus(value);
        MainScreen.UpdateHotleInfo();
        return true;
    }

    /// <summary>A fine: takes as much of the amount as there is, and returns what it took.</summary>
    public long DeductMoney2(long value)
    {
        long amount = Affordable(value);
        DeductMoney(amount);
        return amount;
    }

    /// <summary>As much of an amount as the hotel can pay.</summary>
    public long Affordable(long amount) => Math.Max(0, Math.Min(amount, HotelMoney));

    /// <summary>Changes the reputation quietly.</summary>
    public void AddShengWang(int value)
    {
        HotelShengWang = int.CreateSaturating((long)HotelShengWang + value);
        MainScreen.UpdateHotleInfo();
    }

    /// <summary>Changes the reputation with a toast and a report line.</summary>
    public void SWJiangChange(int v)
    {
        string line = (v < 0 ? TextId.ReputationDown : TextId.ReputationUp).Text(v);
        Toast.Show(line, v < 0 ? LogType.LogType_error : LogType.LogType_good);
        AddReport(line);
        AddShengWang(v);
    }

    public void HotelUpLvl()
    {
        HotelLvl = (HotelLvl + 1) switch
        {
            6 => 8,
            9 => 10,
            var next => next,
        };
        MainScreen.UpdateHotleInfo();
    }

    public bool IsGetCar(int index) => Switches.IsOn(hotelInfo.carinfo, index);

    public void SetGetCar(int index) => hotelInfo.carinfo = Switches.Set(hotelInfo.carinfo, index, true);

    public int GetTotalCarSize() => Switches.CountOn(hotelInfo.carinfo);

    /// <summary>Whether an island is owned.</summary>
    public bool IsGetShaTan(int index) => Switches.IsOn(hotelInfo.shataninfo, index);

    /// <summary>Marks an island as owned.</summary>
    public void SetGetShaTan(int index) => hotelInfo.shataninfo = Switches.Set(hotelInfo.shataninfo, index, true);

    /// <summary>The number of islands owned.</summary>
    public int GetTotalShaTanSize() => Switches.CountOn(hotelInfo.shataninfo);
}
