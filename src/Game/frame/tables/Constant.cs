namespace Planes;

/// <summary>The balance numbers, limits and formulas that are fixed in the program.</summary>
public static class Constant
{
    public const float TIME_SCALE_1 = 1;
    public const float TIME_SCALE_125 = 1.25f;
    public const float TIME_SCALE_15 = 1.5f;

    public const int MAX_EQUIP_PARTS = 8;
    public const int MAX_WEAPON_SLOT = 3;
    public const int MAX_WING_SLOT = 5;
    public const int MAX_GEM_LEVEL = 90;

    /// <summary>The range that a part's pictures are shared out over; it does not cap the level.</summary>
    public const int MAX_PARTS_LEVEL = 90;

    // Where enemies may dodge.
    public const float MIN_X = -10.5f;
    public const float MAX_X = 10.5f;
    public const float MIN_Y = 15;
    public const float MAX_Y = 21;

    // The left, right, top and bottom edges of the play field.
    public const float L_X = -25;
    public const float R_X = 25;
    public const float T_Z = 80;
    public const float B_Z = -25;

    // The weights of the country ranking's score.
    public const int RANK_LEVEL_MOD = 10;
    public const int RANK_MEDAL_MOD = 3;
    public const float RANK_COST_MOD = 0.001f;
    public const int RANK_PILOT_MOD = 100;

    // Pool prediction.
    public const int poolScreenRate = 2;
    public const float poolParticleRate = 1;
    public const int POOL_COIN_COUNT = 30;
    public const int POOL_PICKUP_COUNT = 3;
    public const int POOL_SCORE_FTX_COUNT = 20;
    public const int POOL_FTX_COUNT = 5;

    // What each step of difficulty adds to an enemy.
    public const float MAX_LV_BOSS_HEALTH = 100000;
    public const float MAX_LV_HEALTH = 400;
    public const float MAX_LV_DEFENSE = 40;
    public const int MAX_LV_SCORE = 400;
    public const int MAX_LV_EXP = 400;
    public const float MAX_LV_DAMAGE = 340;

    // Rewards and scores.
    public const int LV_REWARD_PLUS = 1000;
    public const int LV_REWARD_BASE = 20;
    public const int RANDOM_BASE_PRICE = 1000;
    public const float COMBO_GAP_TIME = 1;
    public const int SCORE_COMBO = 1;
    public const int SCORE_WAVE_CLEAR = 500;
    public const int SCORE_PLATOON_CLEAR = 200;
    public const int SCORE_COIN = 1;

    /// <summary>The country whose flag stands in for one that has none.</summary>
    public const int DEFAULT_COUNTRY_CD = 999;

    public const string STR_LEVEL = "Lv.";

    /// <summary>Whether a match opens its mode's pre-match screen rather than starting at once.</summary>
    public static readonly bool showStartMenu = false;

    public static readonly Vector3 BASE_CENTER = new(0, 0, 25);
    public static readonly Color PLAYER_TEXT_BLUE = new(0, 0.8624f, 1);
    public static readonly AttributeType[] hiddenAttrType = [AttributeType.Cost, AttributeType.None];
    public static readonly string[] EQUIP_POS = ["1A", "1B", "2A", "2B", "3A", "3B", "4A", "4B"];
    public static readonly string[] LEVEL_DIFFICULTY_SHORT = ["", "<color=\"#FF7600\">H</color>", "<color=\"#FF000A\">N</color>"];
    public static readonly string[] LEVEL_DIFFICULTY_POSTFIX = ["", "H", "N"];

    public static int GetShopLevel() => 1;

    public static int GetShopGemLevel() => 1;

    public static int CalRandomDataPrice(RandomData randomData) => RANDOM_BASE_PRICE;

    /// <summary>Every part and gem sells for the same.</summary>
    public static int CalSellPrice(int price) => 500;

    public static int CalBuyPrice(int price) => price;

    public static int CalSkillModifier(int level, float mod) => Maths.FloorToInt(level * mod);

    public static int CalUpgradeCost(PlanePartsDefinition partsDef) => partsDef.GetLevel() * 125;

    public static bool IsHiddenAttribute(AttributeType pAttType) => hiddenAttrType.Contains(pAttType);

    public static int MultiplayerReqwardCoin(MapDetails mapDetail) => mapDetail.sequenceLevel * 200;

    public static int MultiplayerRequireCoin(MapDetails mapDetail) => mapDetail.sequenceLevel * 100;

    public static int CalculateLevelIndex(int pMapIndex, int pTotalMapLength, int pLevelDifficulty) =>
        pMapIndex + pTotalMapLength * pLevelDifficulty;

    public static int CalculateSequenceLevel(int pMapIndex, int pTotalMapLength, int pLevelDifficulty) =>
        CalculateLevelIndex(pMapIndex, pTotalMapLength, pLevelDifficulty);

    public static int CalculateUniqueLevel(int pMapIndex, int pLevelDifficulty) => pMapIndex + pLevelDifficulty * 100;
}
