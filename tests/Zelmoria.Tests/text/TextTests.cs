/*
 * Guards the game's text tables and the word filter for names. The table tests pin sizes, order
 * and placeholders, because texts are looked up by number and saves refer to rows. The filter
 * tests run names through WordFilter.Mask and compare the whole result, for words that must be
 * masked, for real names that must pass, and for real names whose masking is accepted. The last
 * tests hold the form of the list itself, so a change to one word usually has to satisfy several
 * tests at once.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Zelmoria.Tests.Text;

public class TextTests : SceneTest
{
    [Fact]
    public void TablesHaveTheirSizesAndNoFiller()
    {
        // The table and the enum must grow together, since an id is the row number of its text.
        Assert.Equal((279, 279), (LgManager.OtherLg.Length, Enum.GetValues<TextId>().Length));
        Assert.Equal((67, 67), (LgManager.GameEventLg.Length, Enum.GetValues<EventTextId>().Length));
        // One studio name stands in the table twice, hence 76 distinct names among 77. The tables
        // below allow no repeats.
        Assert.Equal((77, 76), (LgManager.studioName.Length, LgManager.studioName.Distinct().Count()));
        (string[] Table, int Rows)[] tables =
        [
            (LgManager.surnameArr, 439), (LgManager.boyNameArr, 222), (LgManager.girlNameArr, 855), (LgManager.mingxin, 12), (Tips.tipsArr, 95),
            (LgManager.TobrinBirthday, 26), (LgManager.OtehrPeopleBirthday, 51), (LgManager.ChengJiuName, 36), (LgManager.ChengJiuDes, 36),
        ];
        Assert.All(tables, entry => Assert.Equal((entry.Rows, entry.Rows), (entry.Table.Length, entry.Table.Distinct().Count())));
        Assert.Contains(Tips.GetTips(), Tips.tipsArr);
    }

    [Fact]
    public void TheOrderOfTheNameTablesNeverChangesBecauseSavesStoreRowNumbers()
    {
        // Joins the three tables in a fixed order, so that moving, adding or changing a single
        // name gives another hash.
        string all = string.Join(',', [.. LgManager.surnameArr, .. LgManager.boyNameArr, .. LgManager.girlNameArr]);
        // Sixteen hex digits are the first eight bytes of the hash. A new value here means that
        // the rows in existing saves may now point to other names.
        Assert.Equal("437A574EC3BC2F26", Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(all)))[..16]);
    }

    [Fact]
    public void EveryTextFormatsAndUsesEachOfItsValues() => Assert.All(LgManager.OtherLg.Concat(LgManager.GameEventLg), text =>
    {
        // Takes the digit after each opening brace, without repeats and in order. A text with {0}
        // and {1} gives 0, 1 and passes; one with {0} and {2} gives 0, 2 where 0, 1 is expected,
        // and fails.
        int[] used = [.. Regex.Matches(text, @"\{(\d)").Select(match => match.Groups[1].Value[0] - '0').Distinct().Order()];
        Assert.Equal(Enumerable.Range(0, used.Length), used);
        // The numbers themselves serve as values. A malformed placeholder makes Format throw, and
        // a brace left over fails the check.
        Assert.DoesNotContain("{", string.Format(text, [.. used.Cast<object>()]));
    });

    [Fact]
    public void LookupsPastTheEndFallBack()
    {
        // 278 is the last of 279 texts, so 279 is the first number past the end. The event table
        // ends at 66, so 67 falls back too.
        Assert.Equal(["超级加速已经耗尽～", "???", "xxx"], [LgManager.GetLgById(278), LgManager.GetLgById(279), LgManager.GetEventDes(67)]);
        // An unknown event also leaves a line in the log, whereas the caller just gets the
        // fallback text.
        Assert.Equal(("GetEventDes nid = 67", true), game.Log.Lines.Last());
        // A number past the end gives an entry of the table, not an error.
        Assert.Equal(["跑车020", "沙滩020"], [LgManager.GetCarInfo(25).name, LgManager.GetShaTaninfo(25).name]);
        // Surname row -1 and given-name row 100,000 do not exist. The first still yields a name,
        // the second leaves the surname alone, and the last call shows an ordinary pair.
        Assert.Equal(
            ["Tobrin乞", "赵", "上官晓莉"],
            [LgManager.GetPeoName(false, -1, 0), LgManager.GetPeoName(true, 0, 100_000), LgManager.GetPeoName(true, 1, 1)]);
        // The eighth and tenth levels carry a title in brackets after the stars.
        Assert.Equal(["一星", "五星", "八星(全球第一)", "十星(宇宙第一)"], new[] { 1, 5, 8, 10 }.Select(LgManager.GetHotelLvlStr));
    }

    /// <summary>
    /// The short form begins at 10,000 and cuts instead of rounding: 99,999,999 gives 9999万, not
    /// 1亿. Each unit is 10,000 times the one before, so 1,000,000,000,000 is 1兆. Amounts below
    /// 10,000 and the negative one have no short form.
    /// </summary>
    [Theory]
    [InlineData(9999, "¥9,999", "")]
    [InlineData(10_000, "¥10,000", "1万")]
    [InlineData(99_999_999, "¥99,999,999", "9999万")]
    [InlineData(999_999_999_999, "¥999,999,999,999", "9999亿")]
    [InlineData(1_000_000_000_000, "¥1,000,000,000,000", "1兆")]
    [InlineData(-50_000, "-¥50,000", "")]
    public void MoneyReadsTheSameInEveryCulture(long money, string full, string compact)
    {
        // Stays in force until the method ends, so separators and the minus sign must not come
        // from the current culture.
        using var culture = new ForeignCulture();
        Assert.Equal((full, compact), (LgManager.GetMoneyStr(money), LgManager.GetMoneyStr2(money)));
    }

    /// <summary>
    /// Up to two foreign characters may stand between the letters of a word, and they are masked
    /// along with it: four characters, four stars. Three are too many. In the fifth row the attempt
    /// that began at the first letter fails, and the whole word at the end is passed over. Case
    /// makes no difference.
    /// </summary>
    [Theory]
    [InlineData("山傻逼店", "山**店")]
    [InlineData("傻山山逼", "****")]
    [InlineData("傻山山山逼", "傻山山山逼")]
    [InlineData("傻山山山山傻逼", "傻山山山山傻逼")]
    [InlineData("傻逼傻逼", "****")]
    [InlineData("FuCk山", "****山")]
    [InlineData("", "")]
    public void TheFilterMasksWordsWithShortGapsAndNeverBacktracks(string text, string masked) =>
        Assert.Equal(masked, WordFilter.Mask(text));

    [Fact]
    public void TheFilterCanCheckWithoutMasking()
    {
        // With check_only the return value tells of the hit, and the text comes back trimmed but
        // unmasked.
        Assert.True(WordFilter.filter(" 海洛因 ", out string result, filter_deep: 0, check_only: true, bTrim: true, "*"));
        Assert.Equal("海洛因", result);
    }

    /// <summary>
    /// Rows with the same text on both sides are names that merely resemble a listed word and must
    /// pass whole. In the others the stars match the masked characters one for one, and the rest of
    /// the name stays. A word added to the list may break the first kind, a word removed the
    /// second.
    /// </summary>
    [Theory]
    [InlineData("Hengtai", "Hengtai")]
    [InlineData("Shengtai", "Shengtai")]
    [InlineData("Chengtai", "Chengtai")]
    [InlineData("Shangbin", "Shangbin")]
    [InlineData("Shanbei", "Shanbei")]
    [InlineData("Ningguang", "Ningguang")]
    [InlineData("Piaoran", "Piaoran")]
    [InlineData("Nanzhi", "Nanzhi")]
    [InlineData("Cinema Bar", "Cinema Bar")]
    [InlineData("Cinema Salon", "Cinema Salon")]
    [InlineData("Wanke Resort", "Wanke Resort")]
    [InlineData("Street Garden", "Street Garden")]
    [InlineData("Whistler Lodge", "Whistler Lodge")]
    [InlineData("Tam Dao", "Tam Dao")]
    [InlineData("Benghazi", "Benghazi")]
    [InlineData("六十四号院", "六十四号院")]
    [InlineData("台独分子客栈", "****客栈")]
    [InlineData("港独势力民宿", "****民宿")]
    [InlineData("暴恐", "**")]
    [InlineData("黄碟小屋", "**小屋")]
    [InlineData("色碟", "**")]
    [InlineData("89民运", "****")]
    [InlineData("Cocksucker Inn", "********** Inn")]
    [InlineData("Xinjingzizhen Hotel", "Xinjingzizhen Hotel")]
    [InlineData("台独势力酒店", "****酒店")]
    [InlineData("N1gger Lodge", "****** Lodge")]
    public void TheListSparesOrdinaryPinyinAndEnglishNamesButNotWhatAModeratorBlocks(string name, string shown) =>
        Assert.Equal(shown, WordFilter.Mask(name));

    /// <summary>
    /// Each row needs an entry in the list that covers it, including spellings in capitals, in
    /// traditional characters or with a digit for a letter. The expected text also fixes where the
    /// mask ends, so an entry that is too short or too long fails as well as one that is gone.
    /// </summary>
    [Theory]
    [InlineData("支那", "**")]
    [InlineData("小日本酒店", "***酒店")]
    [InlineData("刘晓波客栈", "***客栈")]
    [InlineData("西藏独立", "****")]
    [InlineData("国务院宾馆", "***宾馆")]
    [InlineData("色情电影院", "****院")]
    [InlineData("打飞机", "***")]
    [InlineData("口内射精", "****")]
    [InlineData("舔马眼", "***")]
    [InlineData("牛逼民宿", "**民宿")]
    [InlineData("越南猴子", "****")]
    [InlineData("插你妈", "***")]
    [InlineData("吸大麻", "***")]
    [InlineData("私藏枪弹", "****")]
    [InlineData("Nigger Lodge", "****** Lodge")]
    [InlineData("FAGGOT", "******")]
    [InlineData("Bastard Inn", "******* Inn")]
    [InlineData("bitch", "*****")]
    [InlineData("Wetback Motel", "******* Motel")]
    [InlineData("叼你", "**")]
    [InlineData("Douchebag Inn", "********* Inn")]
    [InlineData("SCUMBAG", "*******")]
    [InlineData("Pedophile Motel", "********* Motel")]
    [InlineData("大保健会所", "***会所")]
    [InlineData("一楼一凤民宿", "****民宿")]
    [InlineData("莞式桑拿", "**桑拿")]
    [InlineData("飞叶子客栈", "***客栈")]
    [InlineData("溜K", "**")]
    [InlineData("发票代开", "****")]
    [InlineData("五月三十五日", "******")]
    [InlineData("吾尔开希", "****")]
    [InlineData("Nutjob Bar", "****** Bar")]
    [InlineData("零八宪章", "****")]
    [InlineData("扑街", "**")]
    [InlineData("疆独酒店", "**酒店")]
    [InlineData("翻墙客栈", "**客栈")]
    [InlineData("科学上网", "****")]
    [InlineData("大法好", "***")]
    [InlineData("八九民运", "****")]
    [InlineData("六四屠杀", "****")]
    [InlineData("民主女神", "****")]
    [InlineData("白纸革命", "****")]
    [InlineData("台湾独立", "****")]
    [InlineData("自由西藏民宿", "****民宿")]
    [InlineData("雪山狮子旗", "*****")]
    [InlineData("东突独立", "****")]
    [InlineData("东土耳其斯坦", "******")]
    [InlineData("推翻中共", "****")]
    [InlineData("卐", "*")]
    [InlineData("c0ck", "****")]
    [InlineData("64事件", "****")]
    [InlineData("庆丰帝", "***")]
    [InlineData("包子帝酒店", "***酒店")]
    [InlineData("习维尼", "***")]
    [InlineData("习猪", "**")]
    [InlineData("常凯申", "***")]
    [InlineData("小鬼子", "***")]
    [InlineData("棒子国", "***")]
    [InlineData("黑蛆", "**")]
    [InlineData("中国猪", "***")]
    [InlineData("港灿", "**")]
    [InlineData("穆斯林猪", "****")]
    [InlineData("毛片", "**")]
    [InlineData("三级片", "***")]
    [InlineData("爱情动作片", "*****")]
    [InlineData("日本AV", "****")]
    [InlineData("黄色录像", "****")]
    [InlineData("你老母", "***")]
    [InlineData("鸦片客栈", "**客栈")]
    [InlineData("代写论文", "****")]
    [InlineData("Pornography Inn", "*********** Inn")]
    [InlineData("江澤民酒店", "***酒店")]
    [InlineData("法輪功客栈", "***客栈")]
    [InlineData("犹太猪", "***")]
    [InlineData("回回狗酒店", "***酒店")]
    [InlineData("清真猪", "***")]
    [InlineData("穆斯林狗", "****")]
    [InlineData("倭狗", "**")]
    [InlineData("美国狗", "***")]
    [InlineData("黑人猪", "***")]
    [InlineData("蒙古猪", "***")]
    [InlineData("河南骗子", "****")]
    [InlineData("东北狗客栈", "***客栈")]
    [InlineData("川耗子", "***")]
    [InlineData("李屠夫", "***")]
    [InlineData("屠夫李鹏", "****")]
    [InlineData("金三胖民宿", "***民宿")]
    [InlineData("普特勒", "***")]
    [InlineData("日了狗", "***")]
    [InlineData("我日了狗了", "我***了")]
    [InlineData("憨批", "**")]
    [InlineData("你马死了", "****")]
    [InlineData("滚你丫的", "****")]
    public void TheListMasksThePlainWordsThatPlayersTypeToOffend(string name, string shown) =>
        Assert.Equal(shown, WordFilter.Mask(name));

    // Slurs and the worst insults stand in the list as players type them, and these are the few real names that pay for it;
    // any other word is listed only where it masks no more than a handful of names like these.
    [Theory]
    [InlineData("支那乡", "**乡")]
    [InlineData("支那村人家", "**村人家")]
    [InlineData("Ninggeerta", "********ta")]
    [InlineData("Niugang Resort", "*************t")]
    [InlineData("Bastardo", "*******o")]
    [InlineData("东莞模式酒店", "东***酒店")]
    [InlineData("狮扑步行街", "狮****")]
    [InlineData("新疆独家", "新**家")]
    [InlineData("新疆独特酒店", "新**特酒店")]
    [InlineData("Baishatan Road", "**************")]
    [InlineData("Fangang Hostel", "************el")]
    [InlineData("Fonte Bastardo", "Fonte *******o")]
    [InlineData("Dakshin Bastar Dantewada", "Dakshin ********antewada")]
    [InlineData("Bay Stardust Hotel", "*********ust Hotel")]
    [InlineData("Beituchengzi", "*******engzi")]
    [InlineData("Bitche", "*****e")]
    [InlineData("Breitscheid", "********eid")]
    [InlineData("Club Kitchen", "Clu*******en")]
    [InlineData("Bewitched Inn", "*******ed Inn")]
    [InlineData("Biotech Park Hotel", "******* Park Hotel")]
    [InlineData("Rabbit Chalet", "Ra*******alet")]
    [InlineData("Bistrica Hotel", "**********otel")]
    [InlineData("Idlib District Hotel", "Idli************otel")]
    [InlineData("bewitching", "*******ing")]
    [InlineData("biotechnology", "*******nology")]
    [InlineData("britches", "******es")]
    [InlineData("阿三龙村委会", "**龙村委会")]
    [InlineData("小武穴村委会", "***村委会")]
    [InlineData("开麻古村村民委员会", "开**村村民委员会")]
    [InlineData("Darkovice", "*********")]
    [InlineData("Santa Maria la Fossa", "Santa ************sa")]
    [InlineData("Ljubno ob Savinji", "Lju********avinji")]
    [InlineData("学习皇帝酒店", "学***酒店")]
    [InlineData("台湾独立书店", "****书店")]
    [InlineData("毛家湾片区", "****区")]
    [InlineData("环江毛南族片刻酒店", "环江****刻酒店")]
    [InlineData("三级台片区", "****区")]
    [InlineData("乌鸦坝片区", "乌***区")]
    [InlineData("废除青年酒店", "***年酒店")]
    [InlineData("天安门广场母亲酒店", "*******酒店")]
    public void TheListAcceptsTheFewNamesThatItsPlainWordsMask(string name, string shown) =>
        Assert.Equal(shown, WordFilter.Mask(name));

    /// <summary>
    /// People's names are put together from these tables, so no pair may be a word that the filter
    /// would mask.
    /// </summary>
    [Fact]
    public void NoSurnameAndGivenNameMakeAListedWord()
    {
        // Tries every surname with every given name, 439 * (222 + 855) = 472,803 names, which is
        // why it runs in parallel. AsOrdered keeps the hits in table order, so a failure reads the
        // same in each run.
        string[] masked =
        [
            .. LgManager.surnameArr.AsParallel().AsOrdered().SelectMany(surname => LgManager.boyNameArr.Concat(LgManager.girlNameArr)
                .Select(name => surname + name)
                .Where(full => WordFilter.filter(full, out _, filter_deep: 2, check_only: true, bTrim: false, "*"))),
        ];
        // Comparing the list instead of a count makes a failure print the names themselves.
        Assert.Empty(masked);
    }

    /// <summary>
    /// The list keeps its form: so many entries of each length up to eight and four of nine to twelve, so many of Chinese only,
    /// of Latin letters and digits only and of both, four with the mask between their letters, and so many distinct. A new
    /// word takes the place of a word that leaves the list, not that of an extra copy.
    /// </summary>
    [Fact]
    public void TheListKeepsItsForm()
    {
        string[] entries = WordFilter.s_filters;
        static bool Chinese(char letter) => letter is >= '\u3400' and <= '\u9fff';
        // Counts the entries written wholly in one script. The mask sign is taken out first, and
        // an entry with nothing left is not counted, because All would be true for it.
        int Written(Func<char, bool> script) =>
            entries.Count(entry => entry.Replace("*", "") is { Length: > 0 } word && word.All(script));
        int chinese = Written(Chinese);
        int latin = Written(char.IsAsciiLetterOrDigit);
        // The combined test also accepts words of one script, so those are subtracted and only
        // words that use both remain.
        int mixed = Written(letter => Chinese(letter) || char.IsAsciiLetterOrDigit(letter)) - chinese - latin;
        // The first number counts the empty entries, the next eight the lengths 1 to 8, and the
        // last the lengths 9 to 12. They add up to 2384, the size of the list, so no entry is
        // longer than twelve.
        Assert.Equal(
            "4 51 883 1070 280 63 23 6 0 4",
            string.Join(' ', Enumerable.Range(0, 9).Select(length => entries.Count(entry => entry.Length == length))
                .Append(entries.Count(entry => entry.Length is >= 9 and <= 12))));
        // 2226 + 40 + 114 = 2380, and the four empty entries make up the rest of the 2384, so no
        // entry uses another script or sign.
        Assert.Equal((2226, 40, 114), (chinese, latin, mixed));
        // Of 2384 entries 1650 are distinct. Overwriting a repeated copy with a new word raises
        // that number, while replacing a word that stands only once keeps it.
        Assert.Equal((4, 1650), (entries.Count(entry => entry.Contains('*')), entries.Distinct().Count()));
    }

    [Fact]
    public void TheFilterLeavesOrdinaryNamesAlone()
    {
        // The four empty entries must match nothing, or the names below could not come through
        // unchanged.
        Assert.Equal((2384, 4), (WordFilter.s_filters.Length, WordFilter.s_filters.Count(entry => entry.Length == 0)));
        // In many of these names, letters of a listed word meet by chance across two words or
        // within the short gap that the filter allows. House and room numbers are there for the
        // entries with digits. When a new entry fails here, the failure shows which name it hits.
        Assert.All(
            [
                .. LgManager.studioName, "海景", "东方", "如意", "阳光假日", "中山路", "Grand",
                "烟台独家", "邢台独栋民宿", "阳台独卫公寓", "香港独立酒店", "海港独栋别墅", "山东趵突泉酒店",
                "黄金片区酒店", "黄埔片区",
                "西藏独特风情酒店", "蒙独脑包村", "香港獨立酒店", "烟台獨家", "西藏獨特民宿",
                "外交部街", "共青团路", "武警路", "政法街居委会", "敖汉旗人民政府新州街道", "中路南海景酒店", "东达赖营",
                "十二排华侨农场", "卖鱼桥国际酒店", "太仆寺街", "骚子营", "粪堆王村",
                "江阴精品酒店", "射洪精品酒店", "遗爱湖精品民宿", "江阴大道", "平陰大道", "下窑子", "奶头山", "乳头山村",
                "龟头河", "炮房村", "格林豪泰乳山店", "白浪开发区白浪街道", "皮条沟客栈",
                "大麻各庄", "降头村", "点军火车站店", "大纵湖火车站店", "老虎口机场店", "东黑河社区会馆",
                "扎烈金花园酒店", "桔子弹子坝店",
                "特色情侣酒店", "五路口交通宾馆", "面包养生馆", "妈妈的味道", "大麻镇", "种畜场生活区", "女性交流会馆", "人群交流中心",
                "一套现代公寓", "精华液", "端口映射", "打马虎眼", "枪林弹雨", "文字改革", "戒备森严", "四分五裂", "发牢骚", "废弃物",
                "珍禽异兽", "杂交育种", "独出心裁", "艳阳高照", "反对党", "自我安慰", "专利制度",
                "Microorganism Lab", "Evangelina Bar", "Bedeviled House", "Upchuck Bar", "Tyranny Bar", "Therapist Suites",
                "Absolute Spa", "Allspice Kitchen", "Stewart's Inn", "St Patrick's Hotel",
                "黑山军警酒店", "荷塘官员酒店", "特效代码", "若干你们酒店", "8号9楼64室", "18栋964室", "微笑气候酒店", "三个退休酒店", "无为码头酒店", "黄冈尸体酒店",
            ],
            (string name) => Assert.Equal(name, WordFilter.Mask(name)));
    }
}
