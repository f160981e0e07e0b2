namespace Zelmoria.Events;

/// <summary>What each star level asks for. The review tests this table, and the rating page lists it.</summary>
public static class StarRequirements
{
    private const int MasterLevel = 10;

    /// <summary>Each level above the first, in order, with the level that it is reached from.</summary>
    public static IReadOnlyList<(int From, int To, Requirement[] Requirements)> Promotions { get; } =
    [
        (1, 2, [Funds(2_000_000), Rooms(50)]),
        (2, 3, [Funds(15_000_000), Rooms(100), Open(DepType.DepType_baoan)]),
        (3, 4, [Funds(100_000_000), Rooms(200), Open(DepType.DepType_canyin)]),
        (4, 5, [Funds(300_000_000), Rooms(500), Open(DepType.DepType_kangle), PresidentialSuites(10)]),
        (5, 8,
        [
            Funds(1_000_000_000), Rooms(3000), PresidentialSuites(50),
            new("员工人数达到房间总数的2倍", () => Hotel.GetTotalPeoPleCount() >= 2 * Hotel.GetTotalRoomCount()),
            new($"所有房间解锁并达到{MasterLevel}级", () => Hotel.Rooms.All(room => room is { IsOpen: true, Level: >= MasterLevel })),
            new(
                $"所有部门解锁并达到{MasterLevel}级",
                () => Hotel.Departments.All(department => department is { IsOpen: true, Level: >= MasterLevel })),
        ]),
        (8, 10,
        [
            Funds(10_000_000_000), PresidentialSuites(2000),
            new($"拥有全部{GlobaleData.GetCarSize()}辆跑车", () => Hotel.GetTotalCarSize() >= GlobaleData.GetCarSize()),
            new($"拥有全部{GlobaleData.GetShaTanSize()}座岛屿", () => Hotel.GetTotalShaTanSize() >= GlobaleData.GetShaTanSize()),
        ]),
    ];

    /// <summary>What it takes to rise from a level; null when there is nothing above it.</summary>
    public static Requirement[]? ToLeave(int level) => Promotions.FirstOrDefault(promotion => promotion.From == level).Requirements;

    private static Requirement Funds(long money) => new($"总资金达到{LgManager.GetMoneyStr2(money)}", () => Hotel.HotelMoney >= money);

    private static Requirement Rooms(int count) => new($"房间总数达到{count}间", () => Hotel.GetTotalRoomCount() >= count);

    private static Requirement Open(DepType type) => new($"解锁{LgManager.GetDepartmentName(type)}", () => Hotel.Department(type).IsOpen);

    private static Requirement PresidentialSuites(int count) =>
        new($"总统套房达到{count}间", () => Hotel.Room(RoomType.RoomType_zongtongfang) is { IsOpen: true } suites && suites.RoomCount >= count);
}
