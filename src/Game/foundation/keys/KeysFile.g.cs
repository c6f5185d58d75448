//Warning: This script is generated automatically.
//Any manual modifications will be overwritten.

public static class KeysFile
{
	public const string RateURL_IOS = "https://store.example/ios/sprillholm";
	public const string RateURL_Android = "https://store.example/android/sprillholm";
	public const string RateURL_IOS_China = "https://store.example/cn/sprillholm";
}

namespace TarvelFramework
{
	public static class KeysFile
	{
		public const string ProjectName = "Sprillholm";
		public const string DefaultShareText = "#Sprillholm @Quorvath https://quorvath.example/sprillholm";
		public const string AdNetworkKey_IOSNormal = "000000001";
		public const string AdNetworkKey_AndroidNormal = "000000002";
		public const string AdNetworkKey_IOSCoppa = "00000003";
		public const string AdNetworkKey_AndroidCoppa = "00000004";
		public const string AdAppId_IOS = "app-0000000000000000~0000000001";
		public const string AdAppId_Android = "app-0000000000000000~0000000002";
		public const string Project_ID = "00000000-0000-0000-0000-000000000007";
		public const string ShareURL = "quorvath.example";
		public const string IDGame = "7";
	}
}

namespace BackendKeys
{
	public static class KeysFile
	{
		public const string BackendURL = "https://backend.quorvath.example";
		public const string GoogleWebClientId = "000000000000-xxxxxxxx";
	}
}

namespace AttributionKeys
{
	public static class KeysFile
	{
		public const string Token_Android = "xxxxxxxxxxxx";
		public const string Token_IOS = "xxxxxxxxxxxx";
		public const string ItemPurchase_Android = "xxxxxx";
		public const string ItemPurchase_IOS = "xxxxxx";
		public const string AdPlacement_Android = "xxxxxx";
		public const string AdPlacement_IOS = "xxxxxx";
		public const string Level_Android = "xxxxxx";
		public const string Level_IOS = "xxxxxx";
		public const string IAP_Fail_Android = "xxxxxx";
		public const string IAP_Fail_IOS = "xxxxxx";
		public const string IAP_Purchase_Android = "xxxxxx";
		public const string IAP_Purchase_IOS = "xxxxxx";
		public const string Offerwall_AD_Android = "xxxxxx";
		public const string Offerwall_AD_IOS = "xxxxxx";
		public const string Rewarded_AD_Android = "xxxxxx";
		public const string Rewarded_AD_IOS = "xxxxxx";
		public const string FTUE_Android = "xxxxxx";
		public const string FTUE_IOS = "xxxxxx";
		public const string Tutorial_Completed_Android = "xxxxxx";
		public const string Tutorial_Completed_IOS = "xxxxxx";
		public const string Interstitial_Android = "xxxxxx";
		public const string Interstitial_IOS = "xxxxxx";
		public const string Ad_Revenue_Android = "xxxxxx";
		public const string Ad_Revenue_IOS = "xxxxxx";
		public const string Free_Subscription_Android = "xxxxxx";
		public const string Subscription_Purchase_Android = "xxxxxx";
		public const string Free_Subscription_IOS = "xxxxxx";
		public const string Subscription_Purchase_IOS = "xxxxxx";
	}
}
