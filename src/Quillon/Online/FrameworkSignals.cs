using Injection;

namespace Quillon.Online;

/// <summary>A looping countdown has finished a loop: its timer id.</summary>
public class TimerLoopCompleteSignal : Signal<string>;

/// <summary>A download has started: its name.</summary>
public class DownloadStartedSignal : Signal<string>;

/// <summary>A download has finished: its name.</summary>
public class DownloadFinishedSignal : Signal<string>;

/// <summary>A download was given up: its name.</summary>
public class DownloadAbortedSignal : Signal<string>;

/// <summary>Asks for the player's progress to go to the social network; nothing raises it here.</summary>
public class ReportSocialProgressSignal : Signal;
