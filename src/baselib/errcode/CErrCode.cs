namespace Trellis.Base.ErrCode;

/// <summary>
/// The status of an operation: 0 for success, otherwise a negative code from the area that failed.
/// The codes without a comment are reserved for their areas; nothing in this library returns them.
/// </summary>
public class CErrCode
{
    /// <summary>Success.</summary>
    public const int ERR_CommonSuccess = 0;

    // System
    public const int ERR_SYS_ERROR = -10001;
    public const int ERR_SYS_NOT_ENOUGH_MEMORY = -10002;
    public const int ERR_SYS_TIMEOUT = -10003;
    public const int ERR_SYS_THREAD_ERROR = -10004;
    public const int ERR_SYS_COROUTINE_ERROR = -10005;
    public const int ERR_SYS_TXT_ERROR = -10006;
    public const int ERR_SYS_TXT_LENGTH_ERROR = -10007;
    public const int ERR_SYS_TXT_LENGTH_TOO_SHORT = -10008;
    public const int ERR_SYS_TXT_LENGTH_TOO_LONG = -10009;
    public const int ERR_SYS_TXT_LENGTH_INVALID_CHAR = -10010;
    public const int ERR_SYS_TXT_IS_EMPTY = -10011;
    public const int ERR_SYS_MODULE_ERROR = -10012;
    public const int ERR_SYS_MODULE_NOT_FOUND = -10013;

    // This library
    /// <summary>A bit that the integer's type does not have.</summary>
    public const int ERR_BASE_BIT_PARAMETER_ERROR = -15001;
    /// <summary>No DES key is set.</summary>
    public const int ERR_BASE_DES_PARAMETER_ERROR = -15002;
    /// <summary>No RSA key is set, the key cannot be read, or it does not fit the data.</summary>
    public const int ERR_BASE_RSA_PARAMETER_ERROR = -15003;
    public const int ERR_BASE_EVENTDISPATCHER_NO_EXIST_ERROR = -15004;
    public const int ERR_BASE_DES_GENERATEKEY_ERROR = -15005;
    /// <summary>A new RSA key pair could not be made.</summary>
    public const int ERR_BASE_RSA_GENERATEKEY_ERROR = -15006;
    public const int ERR_BASE_TYPECOVER_STRING_PARAMETER_ERROR = -15007;
    /// <summary>Fewer bytes than the value needs.</summary>
    public const int ERR_BASE_TYPECOVER_LENGTH_ERROR = -15008;
    /// <summary>A text that does not convert to the type asked for, or a type that is not converted.</summary>
    public const int ERR_BASE_TYPE_CHANGE_ERROR = -15009;
    /// <summary>A base other than 2, 8, 10 or 16.</summary>
    public const int ERR_BASE_TYPE_CHANGE_PARAMETER_ERROR = -15010;
    /// <summary>A text that is no 32-bit number in its base.</summary>
    public const int ERR_BASE_TYPE_CHANGE_EXCEPTION_ERROR = -15011;
    /// <summary>No text to work on.</summary>
    public const int ERR_BASE_STRING_INPUT_ERROR = -15012;
    /// <summary>No text to look for.</summary>
    public const int ERR_BASE_STRING_OLDVALUE_ERROR = -15013;
    /// <summary>A text to look for that is longer than the text.</summary>
    public const int ERR_BASE_STRING_OLDVALUE_LENGTH_ERROR = -15014;
    /// <summary>What was looked for is not there.</summary>
    public const int ERR_BASE_STRING_NOTMATCH_ERROR = -15015;
    /// <summary>A text or list that is missing or empty.</summary>
    public const int ERR_BASE_STRING_PARAMETER_ERROR = -15016;
    public const int ERR_BASE_STRING_STYLE_ERROR = -15017;
    /// <summary>An empty text to validate.</summary>
    public const int ERR_BASE_STRING_PARAMETER_LENGTH_ERROR = -15018;
    /// <summary>The minimum date, or a mode, year or month out of range.</summary>
    public const int ERR_BASE_TIMEDATE_PARAMETER_ERROR = -15019;
    /// <summary>A span that could not be told.</summary>
    public const int ERR_BASE_TIMEDATE_DATEDIFF_EXCEPTION = -15020;
    /// <summary>A date that could not be worked out.</summary>
    public const int ERR_BASE_TIMEDATE_EXCEPTION = -15021;
    /// <summary>No file or directory to digest.</summary>
    public const int ERR_BASE_MD5_DIRECTORY_PARAMETER_ERROR = -15022;
    public const int ERR_BASE_PB_REGISTER_REPEAT = -15023;
    public const int ERR_BASE_PB_REGISTER_NULL = -15024;
    public const int ERR_BASE_PB_REGISTER_NOTFOUND = -15025;
    public const int ERR_BASE_PB_SERIAL_ERROR = -15026;
    public const int ERR_BASE_NET_HTTP_URIREPEAT = -15027;
    public const int ERR_BASE_NET_HTTP_URIISNULL = -15028;
    /// <summary>A GET that could not be started.</summary>
    public const int ERR_BASE_NET_HTTP_GETEXCEPTION = -15029;
    /// <summary>A POST that could not be started.</summary>
    public const int ERR_BASE_NET_HTTP_POSTEXCEPTION = -15030;
    public const int ERR_BASE_NET_HTTP_POSTSTREAMERROR = -15031;
    /// <summary>The client is connected already.</summary>
    public const int ERR_BASE_NET_SOCKET_ISCONNECTED = -15032;
    /// <summary>A connect or a send that could not be started.</summary>
    public const int ERR_BASE_NET_SOCKET_CONNEXCEPTION = -15033;
    /// <summary>The client is not connected.</summary>
    public const int ERR_BASE_NET_SOCKET_DISCONNECT = -15034;
    public const int ERR_BASE_NET_SOCKET_SENDEXCEPTION = -15035;
    public const int ERR_BASE_NET_SOCKET_RECVEXCEPTION = -15036;
    public const int ERR_BASE_NET_SOCKET_MSGNOTENOUGHT = -15037;
    public const int ERR_BASE_NET_SOCKET_MSGDECODEERR = -15038;
    /// <summary>A connect is under way.</summary>
    public const int ERR_BASE_NET_SOCKET_NETSTATEERR = -15039;
    /// <summary>The manager has no client.</summary>
    public const int ERR_BASE_NET_SOCKET_NOCREATECLIENT = -15040;
    /// <summary>No message is waiting.</summary>
    public const int ERR_BASE_NET_SOCKET_RECVQUEUENULL = -15041;
    /// <summary>The client has no pool for messages given back.</summary>
    public const int ERR_BASE_NET_SOCKET_TMPRECVQUEUENULL = -15042;

    // Activity, AI and animation
    public const int ERR_ACTIVITY_ERROR = -20000;
    public const int ERR_AI_ERROR = -20100;
    public const int ERR_AI_PATH_ERROR = -20101;
    public const int ERR_AI_PATH_CANNOT_ARRIVAL = -20102;
    public const int ERR_AI_PATH_HAS_ARRIVAL = -20103;
    public const int ERR_AI_PATH_HAS_OBST = -20104;
    public const int ERR_AI_PATH_CANNOT_MOVE = -20105;
    public const int ERR_ANIMATION_ERROR = -20300;
    public const int ERR_ANIMATION_PARAMETER_ERROR = -20301;

    // Character
    public const int ERR_CHARACTER_ERROR = -20400;
    public const int ERR_CHARACTER_CONFIG_CLOTH_ERROR = -20401;
    public const int ERR_CHARACTER_CONFIG_WEAPON_ERROR = -20402;
    public const int ERR_CHARACTER_CONFIG_NPC_ERROR = -20403;
    public const int ERR_CHARACTER_CONFIG_OGRE_ERROR = -20404;
    public const int ERR_CHARACTER_CONFIG_ITEM_ERROR = -20405;
    public const int ERR_CHARACTER_CONFIG_ACTION_ERROR = -20406;
    public const int ERR_CHARACTER_NOT_FOUND = -20407;
    public const int ERR_CHARACTER_NO_SELECTION = -20408;
    public const int ERR_CHARACTER_TOO_MANY_ROLES = -20409;
    public const int ERR_CHARACTER_COLLECT_NOTASK = -20410;
    public const int ERR_CHARACTER_COLLECT_NOITEM = -20411;

    // Chat, effect, guidance, international, log and login
    public const int ERR_CHAT_ERROR = -20600;
    public const int ERR_CHAT_OWNCHANNEL_FULL = -20601;
    public const int ERR_EFFECT_ERROR = -20700;
    public const int ERR_EFFECT_CONFIG_NOT_FOUND = -20701;
    public const int ERR_GUIDANCE_ERROR = -20800;
    public const int ERR_INTERNATIONAL_ERROR = -21000;
    public const int ERR_LOG_ERROR = -21100;
    public const int ERR_LOG_TYPE_ERROR = -21101;
    public const int ERR_LOGIN_ERROR = -21200;
    public const int ERR_LOGIN_UIDPWD_ERROR = -21201;

    // Mail
    public const int ERR_MAIL_GM_ERROR = -21300;
    public const int ERR_MAIL_NO_RECEIVER = -21301;
    public const int ERR_MAIL_NO_TITLE = -21302;
    public const int ERR_MAIL_SENDSELF = -21303;
    public const int ERR_MAIL_NO_SELECTED_MAIL = -21304;
    public const int ERR_MAIL_HAVE_UNREAD = -21305;
    public const int ERR_MAIL_NO_SELECTED_ITEM = -21306;
    public const int ERR_MAIL_NOT_ENOUGH_MONEY = -21307;
    public const int ERR_MAIL_ITEMS_FULL = -21308;
    public const int ERR_MAIL_DELETE_UNREAD = -21309;

    // Relation, resource holder and reward
    public const int ERR_RELATION_ERROR = -21400;
    public const int ERR_RESOURCEHOLDER_ERROR = -21500;
    public const int ERR_REWARD_ERROR = -21600;

    // Skill
    public const int ERR_SKILL_ERROR = -21700;
    public const int ERR_SKILL_NOT_ENOUGH_HP = -21701;
    public const int ERR_SKILL_NOT_ENOUGH_MP = -21702;
    public const int ERR_SKILL_NOT_ENOUGH_ITEM = -21703;
    public const int ERR_SKILL_YOU_ARE_DIED = -21704;
    public const int ERR_SKILL_COOL_DOWN = -21705;
    public const int ERR_SKILL_IN_PROTECTION = -21706;
    public const int ERR_SKILL_IN_NEUTRALITY = -21707;
    public const int ERR_SKILL_PK_FREE = -21708;
    public const int ERR_SKILL_ON_RIDE = -21709;
    public const int ERR_SKILL_STATE_ERROR = -21710;
    public const int ERR_SKILL_TARGET_ERROR = -21711;
    public const int ERR_SKILL_TARGET_NONE = -21712;
    public const int ERR_SKILL_TARGET_IS_DEAD = -21713;
    public const int ERR_SKILL_TARGET_IS_LIVING = -21714;
    public const int ERR_SKILL_TARGET_IS_INVALID = -21715;
    public const int ERR_SKILL_TARGET_IS_ENEMY = -21716;
    public const int ERR_SKILL_TARGET_IN_PROTECTION = -21717;
    public const int ERR_SKILL_TARGET_PK_FREE = -21718;
    public const int ERR_SKILL_TARGET_NOT_IN_RANGE = -21719;
    public const int ERR_SKILL_TARGET_IS_YOURSELF = -21720;
    public const int ERR_SKILL_TARGET_IS_YOUR_SIDE = -21721;
    public const int ERR_SKILL_TARGET_IS_YOUR_BABY = -21722;
    public const int ERR_SKILL_TARGET_IS_NPC = -21723;
    public const int ERR_SKILL_WEAPON_ERROR = -21724;
    public const int ERR_SKILL_WEAPON_NOT_EQUIP = -21725;
    public const int ERR_SKILL_WEAPON_NOT_MATCH = -21726;
    public const int ERR_SKILL_WEAPON_HAS_MANGLED = -21727;

    // State machine, story, task, trade, UI, version and data manager
    public const int ERR_STATE_MACHINE_ERROR = -21800;
    public const int ERR_STORY_ERROR = -21900;
    public const int ERR_TASK_ERROR = -22000;
    public const int ERR_TRADE_ERROR = -22200;
    public const int ERR_TRADE_NOTENOUGHMONEY = -22201;
    public const int ERR_UI_ERROR = -22300;
    public const int ERR_UI_CONFIG_NOT_FOUND = -22301;
    public const int ERR_VERSION_ERROR = -22500;
    public const int ERR_VERSION_VERSION_EXPIRED = -22502;
    public const int ERR_DATA_MANAGER_ERROR = -22600;

    // Network. Two names share -22709, and it stays so: callers compare the numbers.
    public const int ERR_NET_ERROR = -22700;
    public const int ERR_NET_CONNECTION_ERROR = -22701;
    public const int ERR_NET_TIMEOUT = -22702;
    public const int ERR_NET_IP_ERROR = -22703;
    public const int ERR_NET_IP_BIND_ERROR = -22704;
    public const int ERR_NET_SERVER_START_ERROR = -22705;
    public const int ERR_NET_RECV_DATA_ERROR = -22706;
    public const int ERR_NET_SEND_DATA_ERROR = -22707;
    public const int ERR_NET_TOO_MANY_CONNECTION = -22708;
    public const int ERR_NET_NOT_ENOUGH_BUFFER = -22709;
    public const int ERR_NET_PDU_INVALID_FIELD = -22709;
    public const int ERR_NET_CLOSED = -22711;
    public const int ERR_NET_INVALID = -22712;
    public const int ERR_NET_PDU_ERROR = -22713;
    public const int ERR_NET_PDU_LENGTH_ERROR = -22714;
    public const int ERR_NET_PDU_PARSEC_ERROR = -22715;
    public const int ERR_NET_PDU_CHECKSUM_ERROR = -22716;
    public const int ERR_NET_PDU_INVALID_PROTOCOL = -22717;
    public const int ERR_NET_PDU_TIMEC_OUT = -22718;
    public const int ERR_NET_PDU_UNKNOWN_VERSION = -22720;

    // Assets and files
    public const int ERR_ASSET_ERROR = -22900;
    /// <summary>No such file, or one that cannot be read.</summary>
    public const int ERR_ASSET_FILE_NOT_FOUND = -22901;
    /// <summary>A file or directory that could not be read, written, created or deleted.</summary>
    public const int ERR_ASSET_FILE_RW_ERROR = -22902;
    public const int ERR_ASSET_FILE_DISK_FULL = -22903;
    public const int ERR_ASSET_FILE_LOAD_ERROR = -22904;
    public const int ERR_ASSET_PATH_NOT_FOUND = -22905;
    public const int ERR_ASSET_PATH_CREATE_ERROR = -22906;
    public const int ERR_ASSET_PATH_CHANEC_ERROR = -22907;
    /// <summary>A directory that could not be searched.</summary>
    public const int ERR_ASSET_PATH_RW_ERROR = -22908;
    public const int ERR_ASSET_PARAMETER_NULL = -22909;
    public const int ERR_ASSET_LOAD_STYLE_NOT_FOUND = -22910;
    public const int ERR_ASSET_LOADED_OBJECT_NOT_FOUND = -22911;
    /// <summary>An empty path, or one that cannot be used.</summary>
    public const int ERR_ASSET_FILE_ARGUMENT_ERROR = -22912;
    /// <summary>A copy or a move that failed.</summary>
    public const int ERR_ASSET_FILE_COPY_ERROR = -22913;
    /// <summary>A file that could not be deleted.</summary>
    public const int ERR_ASSET_FILE_DELETE_ERROR = -22914;
    /// <summary>No file matches.</summary>
    public const int ERR_BASE_FILE_NO_EXIST_ERROR = -22915;
    public const int ERR_BASE_FILE_LOADMAP_EXCEPTION_ERROR = -22916;
    public const int ERR_ASSET_FILE_ENCODING_ERROR = -22917;
    /// <summary>No such directory.</summary>
    public const int ERR_ASSET_FOLDER_NOTEXIST = -22918;
    public const int ERR_ASSET_FOLDER_EXIST = -22919;
    /// <summary>A directory that is not empty.</summary>
    public const int ERR_ASSET_FOLDER_NOTEMPTY = -22920;

    // Control and scene
    public const int ERR_CONTROL_ERROR = -23000;
    public const int ERR_SCENE_ERROR = -23100;
    public const int ERR_SCENE_NOT_FOUND = -23101;
    public const int ERR_SCENE_CONFIG_NOT_FOUND = -23102;
    public const int ERR_SCENE_CONFIG_LIST_ERROR = -23103;
    public const int ERR_SCENE_CONFIG_LIST_NPC_NOT_FOUND = -23104;
    public const int ERR_SCENE_CONFIG_LIST_OGRE_NOT_FOUND = -23105;
    public const int ERR_SCENE_CONFIG_LIST_TELEPORT_NOT_FOUND = -23106;

    // Compression
    public const int ERR_BASE_ZIP_BZIP2COMPRESS_ERROR = -23200;
    public const int ERR_BASE_ZIP_BZIP2DECOMPRESS_ERROR = -23201;
    public const int ERR_BASE_ZIP_GZIPCOMPRESS_ERROR = -23202;
    public const int ERR_BASE_ZIP_GZIPDECOMPRESS_ERROR = -23203;
    public const int ERR_BASE_ZIP_ZIPCOMPRESS_ERROR = -23204;
    public const int ERR_BASE_ZIP_ZIPDECOMPRESS_ERROR = -23205;
}
