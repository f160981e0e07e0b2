namespace Zelmoria.Text;

public static partial class LgManager
{
    /// <summary>Room names by room type; the last row is a spare.</summary>
    internal static readonly string[] RoomTypeName =
    [
        "单人间", "标准双人间", "标准大床房", "情侣房", "商务大床房", "街景大床房", "高级套房", "行政套房", "总统套房", "XXX",
    ];

    /// <summary>Room descriptions by room type; the last row is a spare.</summary>
    internal static readonly string[] RoomTypeDes =
    [
        "房内只有一张单人床，适合独自出行的客人。这类房间数量不多，通常是酒店里面积较小或位置较偏的那几间，属于经济型客房。",
        "卧室、办公区和休息角同在一个房间，带独立卫生间，配有两张单人床。\n提示：标准间（双人间和大床房）是各家酒店里最常见的经济型客房。",
        "卧室、办公区和休息角同在一个房间，带独立卫生间，配有一张宽大的双人床。\n提示：标准间（双人间和大床房）是各家酒店里最常见的经济型客房。",
        "专为情侣准备的客房，只设一张双人床，布置得温馨又浪漫，连灯光都是甜的。",
        "标准大床房的升级版，配有专门的办公桌，出差的客人放下行李就能开工。",
        "标准大床房的升级版，视野开阔，拉开窗帘就能把繁华街景尽收眼底。",
        "在标准间的基础上增加了客厅和多间卧室，会客、休息互不打扰，一家人住也宽敞。",
        "位于行政楼层的套房。该楼层设有专属接待台，客人不必去大堂排队，就能快速办理入住和退房。",
        "高星级酒店里最豪华的套房，专门用来接待各国元首和顶级商务贵宾，是一家酒店的门面。",
        "XXX",
    ];

    /// <summary>Department names by department type; the last row is a spare.</summary>
    internal static readonly string[] DepartmentTypeName =
    [
        "行政部", "财务部", "餐饮部", "工程部", "客房部", "康乐部", "安保部", "XXX",
    ];

    /// <summary>Each department's duties under a heading; the last row is a spare.</summary>
    internal static readonly string[] DepartmentTypeDes =
    [
        "行政部工作职能\n负责酒店的行政与后勤工作，管理车队、制服房和员工食堂；把好食品、饮料和饮用水的卫生关；做好车辆的保养与维修；与主管部门对接，办理各项卫生许可证。",
        "财务部工作职能\n编制酒店的财务计划并监督执行，筹集资金，管好用好每一笔钱；精打细算，压缩成本开支，提高酒店的利润。",
        "餐饮部工作职能\n了解客人的口味和饮食习惯，制定合适的菜单，用可口的饭菜留住客人的胃，为酒店创造利润。",
        "工程部工作职能\n负责酒店动力设备的运行，保障供电、供暖、制冷和蒸汽供应；做好节能降耗；对各类设施设备进行保养、维修和更新改造。",
        "客房部工作职能\n前厅：\n负责客房销售、预订、接待、入住登记、结账和问询服务。\n客房：\n负责房间的清洁与保养，提供客房服务，管理房内的各项设备。",
        "康乐部工作职\n为客人提供健身、球类、游泳、桑拿和按摩等休闲项目，让客人玩得尽兴、歇得舒坦，为酒店创造利润。",
        "安保部工作职能\n保护酒店和客人的财产安全，维持正常秩序；在酒店内外巡逻，及时处理突发事件，留意形迹可疑的人员。",
        "XXX",
    ];

    /// <summary>Education levels, lowest first; the last row is a spare.</summary>
    internal static readonly string[] XueLiTypeName =
    [
        "高中", "专科", "本科", "硕士", "博士", "XXX",
    ];

    /// <summary>Short names of the recruitment channels; the last row is a spare.</summary>
    internal static readonly string[] ZhaoPingTypeName =
    [
        "社招", "校招", "猎头", "XXX",
    ];
}
