/*
 * Gives each saved value a typed property over a text key in one SaveStore. The first access
 * creates the store, which reads the file. A getter parses the stored text at each read and falls
 * back to its default, so the defaults are also what a new save starts with. A setter normally
 * writes the whole file at once if anything has changed, while the endless statistics change only
 * the dictionary and reach the disk with the next save of another value. Keys must stay unique and
 * unchanged, since under a new key an existing save reads as the default. The leaderboard code
 * reaches these values through LocalDataManager.Instance.
 */
namespace Vantorra.Game.Core.Saving;

/// <summary>The table of plain saved values: each one's name, type, default and key. The odd keys are the stored format.</summary>
public abstract class SavedValues : Component
{
    private static readonly System.Globalization.CultureInfo Invariant = System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>The save file is read when a value is first asked for.</summary>
    public SaveStore Store => field ??= new SaveStore();

    // Account and identity

    /// <summary>The last <see cref="SnapShot"/> of the economy and the progress.</summary>
    public string? SnapshotJson
    {
        get => Store.GetText("vellotAskarin");
        set => Store.Set("vellotAskarin", value);
    }

    public string PlayerName
    {
        // Reading stores nothing: until a name is set, each read asks for a default name again. A
        // stored empty text is not null and is returned as it is.
        get => Store.GetText("dfzxzxzgdfsascg") ?? PlayfabDataManager.GetRandomDefaultPlayerName();
        set => Store.Set("dfzxzxzgdfsascg", value);
    }

    public bool EmailLoginDone
    {
        get => Store.GetBool("goewmakapksdfmsafdf");
        set => Store.Set("goewmakapksdfmsafdf", value);
    }

    public bool PlayerHasAccessedAccountSettings
    {
        get => Store.GetBool("phaasjoiregjh");
        set => Store.Set("phaasjoiregjh", value);
    }

    public bool PlayerHasUnlinkedEmailManually
    {
        get => Store.GetBool("phuemawdovbhk");
        set => Store.Set("phuemawdovbhk", value);
    }

    /// <summary>True until the player has left the first-start path.</summary>
    public bool IsFirstStart
    {
        // A missing key has to read as true, since a new save holds nothing. Once "False" is
        // stored, that text parses and the default no longer counts.
        get => Store.GetBool("djfifjorsf", true);
        set => Store.Set("djfifjorsf", value);
    }

    // Cars and garage

    public Car CurrentCar
    {
        // The car is kept as its enum number, and the cast does not check it. Members of Car must
        // keep their numbers, or existing saves would name another car.
        get => (Car)Store.GetInt("gkaljjhfjnghmnghm", (int)Car.Charger);
        set => Store.Set("gkaljjhfjnghmnghm", (int)value);
    }

    public bool UpgradeTutorialHasBeenSeen
    {
        get => Store.GetBool("uthbsfopiesuiohisreuh");
        set => Store.Set("uthbsfopiesuiohisreuh", value);
    }

    public bool UpgradeDialogHasBeenSeen
    {
        get => Store.GetBool("udsbsiphecaijopwp");
        set => Store.Set("udsbsiphecaijopwp", value);
    }

    public int SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForNewCars
    {
        get => Store.GetInt("vnfinpqruybnfr");
        set => Store.Set("vnfinpqruybnfr", value);
    }

    // Level map and menus

    public int ColumnsUnlocked
    {
        get => Store.GetInt("pasdjlp");
        set => Store.Set("pasdjlp", value);
    }

    public int ColumnsUnlockedHard
    {
        get => Store.GetInt("HARDpasdjlp");
        set => Store.Set("HARDpasdjlp", value);
    }

    /// <summary>The highest level index that the player has ever selected.</summary>
    public int MaxLevelChosenBefore
    {
        get => Store.GetInt("looooool");
        // Nothing here compares with the old value: setting 3 over a stored 7 leaves 3. The caller
        // must check that the new index is higher.
        set => Store.Set("looooool", value);
    }

    public int CurrentLevelScene => Store.GetInt("adfafjasjfinxncisni");

    public int ShortTermGoalLevelLastShown
    {
        get => Store.GetInt("stglsflkioawhalkjg");
        set => Store.Set("stglsflkioawhalkjg", value);
    }

    public bool CupsMenuHasBeenChosenBefore
    {
        get => Store.GetBool("pijrhegiaaaqrt");
        set => Store.Set("pijrhegiaaaqrt", value);
    }

    public bool TournamentMenuHasBeenChosenBefore
    {
        get => Store.GetBool("hkglksdkgajbdkagdhfao");
        set => Store.Set("hkglksdkgajbdkagdhfao", value);
    }

    public bool EndlessMainMenuHasBeenChosenBefore
    {
        get => Store.GetBool("emhbioauhwyogoyuf");
        set => Store.Set("emhbioauhwyogoyuf", value);
    }

    public bool HardLevelsMenuHasBeenChosenBefore
    {
        get => Store.GetBool("jfdklsawjfkldsaojfkldsua");
        set => Store.Set("jfdklsawjfkldsaojfkldsua", value);
    }

    /// <summary>
    /// Without a stored number this gives 10, but a key stored with a null text gives 0, because
    /// SaveStore uses the default only when the key is absent or its text does not parse.
    /// </summary>
    public int CheckPointContinuesLeft => Store.GetInt("pohynaoyugasju", 10);

    /// <summary>A JSON object of level index to vote.</summary>
    public string ThumbsUpDownData
    {
        get => Store.GetText("oispapeukaloita") ?? "";
        set => Store.Set("oispapeukaloita", value);
    }

    // Experience and currency display

    public int PreviouslyShownCoins
    {
        get => Store.GetInt("pppowdjigkvaoy");
        // The floor is applied on writing: -5 is stored as 0. Reading does not repeat it, and the
        // same holds for the gems below.
        set => Store.Set("pppowdjigkvaoy", Math.Max(0, value));
    }

    public int PreviouslyShownGems
    {
        get => Store.GetInt("leaappvgyugqq");
        set => Store.Set("leaappvgyugqq", Math.Max(0, value));
    }

    // Hidden keys

    public int SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForUiProgressBar
    {
        // The default of -1 tells a save without a count from one where 0 keys were counted.
        get => Store.GetInt("kaptpbwciojoasgp", -1);
        set => Store.Set("kaptpbwciojoasgp", value);
    }

    public int SecretKeysAmountLastTimePlayerReachedMaximumKeyAmount
    {
        get => Store.GetInt("tsapudibuubaupiu");
        set => Store.Set("tsapudibuubaupiu", value);
    }

    // Endless statistics. They change often during a run, so they wait in memory for the next save.

    public int EndlessPointsPersonalHighScore
    {
        get => Store.GetInt("ephsohiaiovbcnizxxwq");
        // Readers see the new score at once, but it is lost if the game stops before another save.
        // The setter does not compare, so the caller must keep the higher score.
        set => Store.Set("ephsohiaiovbcnizxxwq", value, save: false);
    }

    public int EndlessPointsPersonalOfflineHighScore
    {
        get => Store.GetInt("qgfkasdbhdsgobncmds");
        set => Store.Set("qgfkasdbhdsgobncmds", value, save: false);
    }

    public int EndlessFurthestDistanceEver
    {
        get => Store.GetInt("efdefdavppeoovhgas");
        set => Store.Set("efdefdavppeoovhgas", value, save: false);
    }

    public int EndlessDistancedrivenAllTime
    {
        get => Store.GetInt("fhjahsdfhfgdhsfdhnavsn");
        // Replaces the total instead of adding to it: a run of 500 after a stored 2000 has to be
        // set as 2500.
        set => Store.Set("fhjahsdfhfgdhsfdhnavsn", value, save: false);
    }

    public int EndlessHighestAmountOfWholeChallengeSetsCompleted
    {
        get => Store.GetInt("emccemccappwhgihqq");
        set => Store.Set("emccemccappwhgihqq", value, save: false);
    }

    public int EndlessHighestAmountOfChallengePartsCompleted
    {
        get => Store.GetInt("emcpcawigqapokpojh");
        set => Store.Set("emcpcawigqapokpojh", value, save: false);
    }

    public float EndlessPointsBestPointMultiplerEver
    {
        get => Store.GetFloat("ebpmebampfioanrbh", 1f);
        // Floats are stored with seven significant digits, so 12.345678 reads back as 12.34568
        // even before any save, since the dictionary holds the text. An exact comparison with the
        // value that was set can fail.
        set => Store.Set("ebpmebampfioanrbh", value, save: false);
    }

    public int EndlessPointsDailyPersonalHighScore
    {
        get => Store.GetInt("hlihfawcvauehak");
        set => Store.Set("hlihfawcvauehak", value, save: false);
    }

    public int EndlessPointsDailyPersonalOfflineHighScore
    {
        get => Store.GetInt("erqudfguasfabhgcgbhx");
        set => Store.Set("erqudfguasfabhgcgbhx", value, save: false);
    }

    public int EndlessFlipsAlltime
    {
        get => Store.GetInt("dsjflkahdflasdflkhlklb");
        set => Store.Set("dsjflkahdflasdflkhlklb", value, save: false);
    }

    public int EndlessFrontFlipsAlltime
    {
        get => Store.GetInt("reufhgskjgfskbvds");
        set => Store.Set("reufhgskjgfskbvds", value, save: false);
    }

    public int EndlessBackFlipsAlltime
    {
        get => Store.GetInt("uyewrvcshgvdshkfds");
        set => Store.Set("uyewrvcshgvdshkfds", value, save: false);
    }

    public int EndlessDoubleFlipsAlltime
    {
        get => Store.GetInt("adsfhkdshfsdkbvgffbv");
        set => Store.Set("adsfhkdshfsdkbvgffbv", value, save: false);
    }

    public int EndlessTripleFlipsAlltime
    {
        get => Store.GetInt("hfdasdkjffhgdakdfaf");
        set => Store.Set("hfdasdkjffhgdakdfaf", value, save: false);
    }

    public int EndlessChallengesCompletedAlltime
    {
        get => Store.GetInt("hfdggfhjasgjdajfgavhc");
        set => Store.Set("hfdggfhjasgjdajfgavhc", value, save: false);
    }

    public int EndlessChallengesFailedAlltime
    {
        get => Store.GetInt("fdhgdsfgjbbvcgfhbhg");
        set => Store.Set("fdhgdsfgjbbvcgfhbhg", value, save: false);
    }

    public int EndlessFlameWheelsInSingleRun
    {
        get => Store.GetInt("fjshdfsavdsgafwsfhcb");
        set => Store.Set("fjshdfsavdsgafwsfhcb", value, save: false);
    }

    public int EndlessFlameWheelsAlltime
    {
        get => Store.GetInt("adsjflkaffdljekafds");
        set => Store.Set("adsjflkaffdljekafds", value, save: false);
    }

    public int EndlessBestPlacementInDailyLeaderboard
    {
        // 0 means no placement yet, and a smaller number is better.
        // LeaderboardData.KeepBestPlacement treats 0 apart for this reason, as a plain minimum
        // would keep it for good.
        get => Store.GetInt("tyeuyrqwbnvsjygdcsb");
        set => Store.Set("tyeuyrqwbnvsjygdcsb", value, save: false);
    }

    // Endless leaderboards and runs

    public string? AlltimeLeaderboardLocal
    {
        get => Store.GetText("rupwghcalkfhvdsfhgdsj");
        // Board.Cache sets this text and then the time below, each with its own save. When the
        // player's own row is entered, the text changes but the time stays, so the board's age
        // still counts from its last fetch.
        set => Store.Set("rupwghcalkfhvdsfhgdsj", value);
    }

    public string? AlltimeLeaderboardTime
    {
        get => Store.GetText("hfasjdhfsakjsdfvcvldgyt");
        set => Store.Set("hfasjdhfsakjsdfvcvldgyt", value);
    }

    public string? DailyLeaderboardLocal
    {
        get => Store.GetText("thhhvhvhasdfhccmbbvo");
        set => Store.Set("thhhvhvhasdfhccmbbvo", value);
    }

    public string? DailyLeaderboardTime
    {
        get => Store.GetText("rtoskviuoohggabbkfbgvakc");
        set => Store.Set("rtoskviuoohggabbkfbgvakc", value);
    }

    /// <summary>When the server's daily board changes, as its last board told: midnight until one has.</summary>
    public TimeSpan DailyLeaderboardChangeTime
    {
        get => TimeSpan.TryParse(Store.GetText("DailyLeaderboardChangeTime"), Invariant, out var time) ? time : TimeSpan.Zero;
        // The constant format gives texts such as 05:30:00, which the getter reads back whatever
        // the device's language is.
        set => Store.Set("DailyLeaderboardChangeTime", value.ToString("c", Invariant));
    }

    public string? YesterdayLeaderboardLocal
    {
        get => Store.GetText("faskldgfkkasfdkhakdsf");
        set => Store.Set("faskldgfkkasfdkhakdsf", value);
    }

    public string? YesterdayLeaderboardTime
    {
        get => Store.GetText("ioreghhvlacalkciufrbval");
        set => Store.Set("ioreghhvlacalkciufrbval", value);
    }

    public bool PlayerPlayedEndlessLastPlayTime
    {
        // LeaderboardData copies this at its start and then sets it to false, so a true value
        // lasts for one start unless it is set again.
        get => Store.GetBool("alkjfhalshddlkvhafaajk");
        set => Store.Set("alkjfhalshddlkvhafaajk", value);
    }

    public string? TimePlayerLastPlayedEndless
    {
        // Kept as text, not as ticks. LeaderboardData takes null or empty as a player who has
        // never driven the mode, and otherwise measures the absence from it.
        get => Store.GetText("kjdshflkasfddslkfahdshvc");
        set => Store.Set("kjdshflkasfddslkfahdshvc", value);
    }

    public bool ChangeNameAskedEndless
    {
        get => Store.GetBool("iuewbfskkjndxankhhadfxsgb");
        set => Store.Set("iuewbfskkjndxankhhadfxsgb", value);
    }

    // Tournaments, daily tasks, notifications, prompts, remote switches

    public DateTime LastFreeTicketReceivedTime
    {
        // Stored as ticks, which carry no time zone, so the value comes back with an unspecified
        // Kind. Without a readable entry it is the earliest possible DateTime, and any interval
        // measured from it is very long.
        get => Store.GetTime("lololololooooool");
        set => Store.Set("lololololooooool", value);
    }

    public DateTime[] DailyTournamentRewardsReceived
    {
        // Builds a new array at each read and drops entries that are no valid ticks. Changing an
        // element of it stores nothing; the whole array has to be set again.
        get => Store.GetTimes("traalaalaaaaaa");
        set => Store.Set("traalaalaaaaaa", value);
    }

    public string DailyTaskProgress
    {
        get => Store.GetText("mrksmvksgdksfgcv") ?? "";
        set => Store.Set("mrksmvksgdksfgcv", value);
    }

    public bool DailyTaskRewardClaimed
    {
        get => Store.GetBool("pelmfsmkgoemalwrk");
        set => Store.Set("pelmfsmkgoemalwrk", value);
    }

    public DateTime TaskRandomizationTime
    {
        // Until a time is stored, the default is worked out at each read and so moves on with the
        // day.
        get => Store.GetTime("vksfkwpmsvnsakfsa", Calendar.Now.Date);
        set => Store.Set("vksfkwpmsvnsakfsa", value);
    }

    public bool PlayerHasTriggeredNotification
    {
        get => Store.GetBool("PLAYER_HAS_TRIGGERED_NOTIFICATION");
        set => Store.Set("PLAYER_HAS_TRIGGERED_NOTIFICATION", value);
    }

    public int NotificationIdForNextDailyReminder
    {
        get => Store.GetInt("nifndrkopvmyiuv", -3);
        set => Store.Set("nifndrkopvmyiuv", value);
    }

    public DateTime NotificationDailyReminderDatetime
    {
        get => Store.GetTime("nidrkaspouijrnqwp");
        set => Store.Set("nidrkaspouijrnqwp", value);
    }

    public bool RateMeDone
    {
        get => Store.GetBool("dtyjtyj");
        set => Store.Set("dtyjtyj", value);
    }

    public int RateMeLevelToAskAgain
    {
        get => Store.GetInt("afdjaofad", 15);
        set => Store.Set("afdjaofad", value);
    }

    public int RateMeAskedOnAndroid
    {
        get => Store.GetInt("lxmfqpkvmldsoas");
        set => Store.Set("lxmfqpkvmldsoas", value);
    }

    /// <summary>A remote switch: above 0 turns on the statistics of level starts and finishes.</summary>
    public int IsLevelTrackingOnForGarageGirl
    {
        get => Store.GetInt("pamkwkmskgopbamgksvamng", -1);
        set => Store.Set("pamkwkmskgopbamgksvamng", value);
    }

    /// <summary>The short-term goals show only while this is 1.</summary>
    public int IsLevel10HighLighted
    {
        // The default of -1 keeps the goals hidden until a 1 is stored; unlike the switch above, a
        // 2 would not turn them on.
        get => Store.GetInt("qbmsdavcxmgreosmvdfd", -1);
        set => Store.Set("qbmsdavcxmgreosmvdfd", value);
    }
}
