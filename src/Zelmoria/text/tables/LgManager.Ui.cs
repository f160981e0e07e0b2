namespace Zelmoria.Text;

public static partial class LgManager
{
    /// <summary>Every label, message and report line, in the order of <see cref="TextId"/>.</summary>
    internal static readonly string[] OtherLg =
    [
        "房间类型", // 0 RoomType
        "数量", // 1 Quantity
        "单价", // 2 UnitPrice
        "部门类型", // 3 DepartmentType
        "繁忙度", // 4 Busyness
        "人数", // 5 Headcount
        "总薪资", // 6 TotalWages
        "{0}年{1:00}月{2:00}日 (总天数{3})", // 7 DateLine
        "星期一", // 8 Monday
        "星期二", // 9 Tuesday
        "星期三", // 10 Wednesday
        "星期四", // 11 Thursday
        "星期五", // 12 Friday
        "星期六", // 13 Saturday
        "星期日", // 14 Sunday
        "时间暂停中", // 15 Paused
        "时间暂停中.", // 16 PausedOneDot
        "时间暂停中..", // 17 PausedTwoDots
        "时间暂停中...", // 18 PausedThreeDots
        "总资金", // 19 TotalFunds
        "酒店", // 20 HotelSuffix
        "星级", // 21 StarLevel
        "一星", // 22 OneStar
        "二星", // 23 TwoStars
        "三星", // 24 ThreeStars
        "四星", // 25 FourStars
        "五星", // 26 FiveStars
        "八星(全球第一)", // 27 EightStars
        "点击暂停", // 28 ClickToPause
        "点击开始", // 29 ClickToStart
        "男", // 30 Male
        "女", // 31 Female
        "招  聘", // 32 Hire
        "谢  绝", // 33 Decline
        "确  定", // 34 Ok
        "取  消", // 35 Cancel
        "应  聘", // 36 Application
        "「 {0} 」 前来应聘 \n 「{1}」 部门的岗位,\n 是否需要？", // 37 ApplicantQuestion
        "升 级", // 38 Upgrade
        "升级中", // 39 Upgrading
        "扩 建", // 40 Expand
        "扩建中", // 41 Expanding
        "还剩{0}天", // 42 DaysLeft
        "是否升级 {0} ,\n所需时间：{1} 天\n所需金钱：{2},升级后价格将上涨！\n\n>>> 看视频升级时间减半 <<<\n（声望、房间等级、繁忙度、酒店星级等都会影响入住率）\n（升级期间客人将无法入住哦～）", // 43 UpgradeQuestion
        "是否修建「{0}」间 {1}级{2},\n所需时间：「{3}」 天\n所需金钱：「{4}」\n\n>>> 看视频修建时间减半 <<<", // 44 ExpandQuestion
        "等级", // 45 Level
        "{0}: {1}", // 46 LabelAndValue
        "{0}年", // 47 Years
        "不满一年", // 48 UnderOneYear
        "培 训", // 49 Train
        "培训中", // 50 Training
        "解  雇", // 51 Fire
        "是否对 「{0}」 部门员工进行培训 ,\n所需时间：「{1}」 天 \n所需金钱：「{2}」,培训后该部门员工能力和薪资都会得到提升\n\n>>> 看视频培训时间减半 <<<", // 52 TrainQuestion
        "社会招聘", // 53 OpenRecruitment
        "名校招聘", // 54 CampusRecruitment
        "猎头招聘", // 55 HeadhunterRecruitment
        "你是否决定组织一场 「{0}」\n持续时间：{1} 天\n所需金钱：{2}\n\n(小贴士：酒店声望将会影响前来应聘的人员的几率)", // 56 CampaignQuestion
        "你是否决定组织一场 「{0}」\n持续时间：{1} 天\n每聘用一位「{2}」的员工，将会额外支付该员工\n「{3}%」的猎头费用 \n\n(小贴士：酒店声望将会影响前来应聘的人员的几率)", // 57 HeadhunterCampaignQuestion
        "你是否决定解雇 「 {0} 」,按照劳动法规定，需要按照 N+1 进行赔偿（不满6个月的按照半个月算）\n预计赔偿: 「 {1} 」,\n 你也可以选择(不讲理)不赔偿！", // 58 FireQuestion
        "赔偿解雇", // 59 FireWithSeverance
        "直接解雇", // 60 FireWithoutSeverance
        "姓名", // 61 Name
        "所在部门", // 62 Department
        "{0:C0}", // 63 Money
        "提 示", // 64 Notice
        "每一类型招聘最多接收 「{0}」 个招聘信息\n比如当「{1}」的「{0}」个位置满了的时候,该类型的招聘就会停止接收新的应聘信息哦\n\n（小贴士：记得及时处理招聘信息哦～～）", // 65 RecruitmentHelp
        "{0}天", // 66 Days
        "抱歉，等您太久没回复，我已经找到了更适合的工作啦～～希望下次有机会合作～～", // 67 ResumeExpired
        "抱 歉", // 68 Sorry
        "~当前资金不足~", // 69 InsufficientFunds
        "「{0}」前来应聘 \n 「{1}>」 部门的岗位,\n 是否需要？\n(该应聘者由猎头推荐,需要支付额外 「{2}」 猎头费用)", // 70 HeadhuntedApplicantQuestion
        "成功招聘 {0} !", // 71 Hired
        "小贴士：房间类型、房间数量不仅会按照某种比例影响修筑时长和所需金钱，而且随着房间等级的提升需要的维护成本也会不断增加哦～\n不要只看到升级房间带来的利润哦～～～", // 72 RoomHelp
        "开始升级房间啦～～", // 73 UpgradeStarted
        "开始扩建房间啦～～", // 74 ExpansionStarted
        "启动「{0}」啦～～", // 75 CampaignStarted
        "成功解雇「{0}」", // 76 Fired
        "强行开除「{0}」,声望降低{1}点", // 77 FiredByForce
        "能力", // 78 Ability
        "薪资", // 79 Wages
        "学历", // 80 Education
        "年龄", // 81 Age
        "性别", // 82 Sex
        "预计赔偿", // 83 ExpectedSeverance
        "在职时间", // 84 LengthOfService
        "小知识：赔偿N+1: 1为劳动者解除劳动合同前一个月的工资,N为在职年限，不满一年处理为一年，以此类推", // 85 SeveranceHelp
        "月底结算", // 86 MonthEndSettlement
        "本月房间累计收入", // 87 MonthRoomIncome
        "本月需要支付的房间维护费用", // 88 MonthRoomUpkeep
        "本月部门累计收入", // 89 MonthDepartmentIncome
        "本月需要支付的部门维护费用", // 90 MonthDepartmentUpkeep
        "支  付", // 91 Pay
        "详细数据", // 92 Details
        "本月需要支付的员工工资", // 93 MonthWages
        "维护费用", // 94 Upkeep
        "收入", // 95 Income
        "部门总维护费用", // 96 TotalDepartmentUpkeep
        "部门总收入", // 97 TotalDepartmentIncome
        "部门总薪资", // 98 TotalDepartmentWages
        "房间总维护费用", // 99 TotalRoomUpkeep
        "房间总收入", // 100 TotalRoomIncome
        "暂未开放!!!", // 101 NotOpenYet
        "本月总共需要支付", // 102 MonthTotalDue
        "存  档", // 103 SaveTitle
        "读  档", // 104 LoadTitle
        "是否读 自动 存档 ？", // 105 LoadAutosaveQuestion
        "是否覆盖 自动 存档 ？", // 106 OverwriteAutosaveQuestion
        "游戏时长", // 107 PlayingTime
        "存档时间", // 108 SaveTime
        "是否读取「{0}号」存档 ？", // 109 LoadSlotQuestion
        "是否覆盖「{0}号」存档 ？", // 110 OverwriteSlotQuestion
        "{0}-{1:00}-{2:00} {3:00}:{4:00}:{5:00} {6}", // 111 Timestamp
        "声望", // 112 Reputation
        "是否删除 自动 存档 ？\n\n( 小贴士: 删除后将无法找回该存档！！)", // 113 DeleteAutosaveQuestion
        "是否删除「{0}号」存档 ？\n\n( 小贴士: 删除后将无法找回该存档！！)", // 114 DeleteSlotQuestion
        "花钱消灾", // 115 PayToAvoidTrouble
        "拒  绝", // 116 Refuse
        "结  果", // 117 Result
        "{0}月客流量", // 118 MonthGuestFlow
        "{0}月酒店入住率", // 119 MonthOccupancy
        "{0}入住率", // 120 Occupancy
        "人员列表", // 121 StaffList
        "离职人员", // 122 Leavers
        "部门剩余人员", // 123 RemainingStaff
        "视频获取", // 124 GetByVideo
        "获得 {0} 资金", // 125 FundsGained
        "广告加载失败，请检查网络后重试", // 126 AdLoadFailed
        "广告播放失败，请重新重试", // 127 AdPlayFailed
        "广告加载成功", // 128 AdLoaded
        "广告播放成功", // 129 AdPlayed
        "赔  偿", // 130 Compensate
        "返回主界面", // 131 BackToTitle
        "头条新闻", // 132 HeadlineNews
        "啊这。。。", // 133 UhWell
        "声望提升 {0}", // 134 ReputationUp
        "{0}和{1}", // 135 TwoNames
        "气死我了", // 136 Furious
        "以后注意！", // 137 BeMoreCareful
        "哼，骗我？", // 138 FoolingMe
        "给予帮助", // 139 GiveHelp
        "暴打一顿", // 140 GiveBeating
        "我是非酋!?", // 141 AmIUnlucky
        "资金增加「{0}」", // 142 FundsIncreased
        "感谢大佬", // 143 ThanksBoss
        "解锁「{0}」", // 144 Unlocked
        "条件", // 145 Condition
        "提示", // 146 Hint
        "成就列表", // 147 AchievementList
        "已完成", // 148 Finished
        "员工", // 149 Staff
        "当前进度", // 150 Progress
        "破产宣告", // 151 BankruptcyTitle
        "《{0}》因不能清偿到期债务，且资产不足以清偿全部债务，\n于{1}年{2}月{3}日向 Tobrin 法院提出破产申请；\n Tobrin法院当庭宣布《{0}》破产。\n>o< 欢迎加入 Zelmoria官方二群 讨论,群号：" + Settings.CommunityGroup + " >o<", // 152 BankruptcyVerdict
        "破产（闪退）吧！", // 153 GoBankrupt
        "再试试", // 154 TryAgain
        "是否花费「{0}」资金创建一个\n「{1}」？", // 155 UnlockDepartmentQuestion
        "看一段5～30秒的视频即可使用新名字\n^_^\n(就当支持下没日没夜加班的Tobrin吧^_^)~", // 156 RenameQuestion
        "取个名字吧", // 157 NameTitle
        "孔子曰：名不正则言不顺。\n 快给你的酒店取个好名字吧～", // 158 NamePrompt
        "保存并返回登陆界面", // 159 SaveAndReturn
        "保存并退出游戏", // 160 SaveAndQuit
        "是否「{0}」 ?", // 161 ConfirmQuestion
        "更多设置敬请期待", // 162 MoreSettingsSoon
        "欢迎加入Zelmoria官方二群\n(QQ群）：{0}", // 163 JoinGroup
        "看一段5～30秒的视频即可永久解锁该存档位～", // 164 UnlockSlotQuestion
        "恭喜升级为「{0}」级「{1}」\n酒店声望增加", // 165 Promoted
        "今年酒店评级保持不变，继续加油哦!\n(升级详情请在「首页」右侧「评级」功能模块查看～)", // 166 NotPromoted
        "据新闻报道：自12月以来，某市多家医院陆续发现不明原因的肺炎病例，患者大多去过同一家海鲜市场。", // 167 EpidemicFirstCases
        "几天后，专家确认这些病例由一种新型冠状病毒引起，\n这种疾病被命名为「COVID-19」。", // 168 EpidemicNamed
        "疫情来得猝不及防，往日热闹的街道变得空空荡荡，\n酒店的入住率也明显下降了……", // 169 EpidemicEmptyStreets
        "温馨提示：疫情期间请听从官方指引，消息先核实再转发，不信谣、不传谣。\n只要大家齐心协力，一定能打赢这场疫情防控战！", // 170 EpidemicReminder
        "哪有什么岁月静好，不过是有人替我们负重前行。\n一批批医护人员正在奔赴抗疫一线，\n是否捐出「{0}」支援抗疫？", // 171 EpidemicDonationQuestion
        "没有一个冬天不可逾越。\n经过艰苦的努力，疫情终于得到了控制，\n大街小巷又有了烟火气～", // 172 EpidemicOver
        "共担风雨", // 173 ShareTheStorm
        "声望下降 {0}", // 174 ReputationDown
        "建立「{0}」.", // 175 HotelFounded
        "酒店更名为「{0}」", // 176 HotelRenamed
        "{0}-{1:00}-{2:00} ", // 177 ReportDate
        "「{0}」入职「{1}」!", // 178 JoinedDepartment
        "开始升级「{0}」,所需时间「{1}天」", // 179 UpgradeBegunReport
        "开始扩建{0},所需时间「{1}天」", // 180 ExpansionBegunReport
        "「{0}」升级完成,当前等级「{1}级」", // 181 UpgradeDoneReport
        "「{0}」扩建完成,当前房间数量「{1}间」", // 182 ExpansionDoneReport
        "解锁成就「{0}」", // 183 AchievementUnlocked
        "视频加倍", // 184 DoubleByVideo
        "直接领取", // 185 ClaimDirectly
        "送上祝福", // 186 SendWishes
        "Tobrin生日啦～", // 187 TobrinBirthdayTitle
        "Tobrin也送你们一个大红包「{0}」！", // 188 TobrinRedEnvelope
        "获得Tobrin的生日大红包「{0}」！", // 189 TobrinRedEnvelopeReceived
        "生日", // 190 Birthday
        "{0}月{1}日", // 191 MonthAndDay
        "员工生日", // 192 StaffBirthdays
        "本月总共「{0}位」员工生日，是否为他们每人发放「{1}」红包作为生日祝福？", // 193 BirthdayGiftQuestion
        "生日名单", // 194 BirthdayList
        "大家生日快乐", // 195 HappyBirthdayAll
        "辛苦了一整年，眼看春节就要到了，\n是否给每位员工发放「{0}」个月的工资作为年终奖？\n(预计花费：{1})", // 196 BonusQuestion
        "员工们表示盼望了、辛苦了一年，年底却没有任何（奖金）表示，各个无精打采！", // 197 BonusRefused
        "员工们表示今年因为疫情，酒店收益不好，对于没有发放年终奖表示理解！", // 198 BonusRefusedInEpidemic
        "疫情让酒店的收益大受影响，年终奖却照发不误！\n员工们感动得热泪盈眶，纷纷表示来年一定加倍努力！", // 199 BonusPaidInEpidemic
        "员工们拿到年终奖都高兴的不的了，纷纷表示来年继续努力，共创辉煌！", // 200 BonusPaid
        "发放奖金", // 201 PayBonus
        "房间总数", // 202 TotalRooms
        "是否花费「{0}」资金解锁并修筑一间\n「{1}」？", // 203 UnlockRoomQuestion
        "解锁", // 204 Unlock
        "原价赔偿", // 205 PayFullPrice
        "同意", // 206 Agree
        "感谢支持", // 207 ThanksForSupport
        "获得Tobrin的大礼包「{0}」！", // 208 GiftPackReceived
        "酒店达到{0}级可解锁{1}", // 209 UnlocksAtLevel
        "本月结算利润(税前)", // 210 MonthProfitBeforeTax
        "开发者Tobrin给你送来一个大礼包！\n看一段视频即可获得「{0}」～「{1}」的资金，\n还有{2}%的几率额外获得{3}点声望～\n(每月最多一次)", // 211 SponsorshipOffer
        "友情赞助", // 212 SponsorshipTitle
        "获得赞助「{0}」,声望「{1}」点", // 213 SponsorshipReceived
        "获得赞助「{0}」(暴击！)", // 214 SponsorshipCriticalHit
        "总共{0}间", // 215 RoomsInAll
        "({0}/{1})", // 216 CountOfCapacity
        "酒店总人数", // 217 TotalStaff
        ">*收益部分为每日实时到账*<", // 218 IncomeIsDaily
        "是否一键招聘当前所选部门的求职人员？\n预计有{0}名员工入职,预计花费{1}", // 219 HireAllQuestion
        "成功招聘{0}名员工", // 220 HiredCount
        "是否一键谢绝当前所选部门的所有求职人员？", // 221 DeclineAllQuestion
        "成功谢绝{0}名员工", // 222 DeclinedCount
        "本月有「{0}」名员工申请退休，\n是否给每人发放「{1}」年的年薪作为退休金？\n预计花费「{2}」\n\n(男员工满{3}岁、女员工满{4}岁即可申请退休)", // 223 PensionQuestion
        "直接退休", // 224 RetireWithoutPension
        "补助退休", // 225 RetireWithPension
        "退休人员", // 226 Retirees
        "老员工们为酒店干了一辈子，到头来两手空空，\n逢人便骂你是黑心资本家！\n酒店声望下降{0}点", // 227 PensionRefused
        "老员工们领到退休金，笑得合不拢嘴，\n都说要把儿女和亲戚介绍到酒店来上班！\n酒店声望提升{0}点", // 228 PensionPaid
        "黑心资本家", // 229 HeartlessCapitalist
        "慈善家", // 230 Philanthropist
        "当前选择", // 231 CurrentSelection
        "倍速x{0}", // 232 SpeedTimes
        "万", // 233 TenThousand
        "亿", // 234 HundredMillion
        "兆", // 235 Trillion
        "{0}个月", // 236 Months
        "揍他", // 237 FightBack
        "酒店还没有解锁「{0}」。\n小混混们一看这里连个「{0}」都没有，当场砸了大门和前台！\n维修花费「{1}」", // 238 GangFindsNoSecurity
        "酒店的「{0}」有名无实，里面一个人也没有。\n小混混们大摇大摆地砸了大门和前台！\n维修花费「{1}」", // 239 GangFindsSecurityEmpty
        "酒店的「{0}」人手不足，\n等「{0}」的人赶到，小混混们早就砸完大门跑没影了！\n维修花费「{1}」", // 240 GangFindsSecurityLate
        "但使龙城飞将在，不教胡马度阴山！\n酒店「{0}」的员工及时赶到，三下五除二，就把小混混们打得抱头鼠窜！", // 241 GangBeaten
        "读  取", // 242 Load
        "覆  盖", // 243 Overwrite
        "记得及时前往商店更新最新版本哦, 当前{0}", // 244 UpdateReminder
        "直接升级", // 245 UpgradeDirectly
        "视频升级", // 246 UpgradeByVideo
        "直接扩建", // 247 ExpandDirectly
        "视频扩建", // 248 ExpandByVideo
        "直接培训", // 249 TrainDirectly
        "视频培训", // 250 TrainByVideo
        "本月需要缴纳的税收", // 251 MonthTax
        "缴税规则：每月利润超过100w的部分，将交缴纳20%的税收", // 252 TaxRule
        "售价", // 253 SalePrice
        "购买", // 254 Buy
        "跑车({0}/{1})", // 255 CarsOwned
        "岛屿({0}/{1})", // 256 IslandsOwned
        "获得 {0}", // 257 Obtained
        "已拥有", // 258 Owned
        "花费「{0}」,获得「{1}」,声望增加「{2}」点", // 259 AssetBoughtReport
        "十星(宇宙第一)", // 260 TenStars
        "输入资金过少～", // 261 StakeTooSmall
        "点数:{0}", // 262 DicePoints
        "你赢了！获得资金:{0}", // 263 DiceWon
        "你输了！花费资金:{0}", // 264 DiceLost
        "欣然接受", // 265 GladlyAccept
        "广告冷却中...", // 266 AdCoolingDown
        "（点击下方「视频赞助」可获得一次资金补助）", // 267 SponsorshipHint
        "视频赞助", // 268 SponsorshipByVideo
        "领取「{0}」成功！", // 269 RewardClaimed
        "奖励", // 270 Reward
        "幸福感", // 271 Happiness
        "直接开除", // 272 DismissSlacker
        "暂且不管", // 273 KeepSlacker
        "开除成功", // 274 SlackerDismissed
        "超级加速天数：{0}天", // 275 SpeedUpDaysLeft
        "{0}倍速", // 276 Speed
        "超级加速 +{0}天", // 277 SpeedUpDaysAdded
        "超级加速已经耗尽～", // 278 SpeedUpUsedUp
    ];
}
