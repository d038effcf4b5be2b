using System.Globalization;

namespace Highspire.Framework;

public sealed partial class GenLog
{
    /// <summary>A log that could not be written is tried again after this; meanwhile its lines wait, and reach the console.</summary>
    static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(10);

    public string LogFile = "log.txt";
    public bool EchoToConsole = true;
    public bool AddTimeStamp = true;
    public LogType DisplayLevel = LogType.Info;

    /// <summary>The date and time of the stamps and of the file's name.</summary>
    public Func<DateTime> Now = () => Host.Platform.Now;

    StreamWriter? OutputStream;
    FileStream? mLogFile;
    DateTime mStartTime, mLastTry;
    string mLogFilePath = "";
    bool mIsFailing;

    /// <summary>Before the bus, so that the file is open when the other managers wake.</summary>
    public override int StepOrder => -200;

    public void Write(string message, LogType pLogType)
    {
        if (AddTimeStamp) message = string.Format(CultureInfo.InvariantCulture, "[{0:d/M/yyyy HH:mm:ss}] {1}", Now(), message);
        var isWritten = false;
        try
        {
            if (mLogFile is not null && !OwnFile.IsStillAlone(mLogFile, mLogFilePath)) GoOnInAFileOfItsOwn();
            while (OutputStream is not null && mMsgBuf.TryPeek(out var early))
            {
                OutputStream.WriteLine(early + "\n");
                mMsgBuf.Dequeue();
            }

            OutputStream?.WriteLine(message + "\n");
            isWritten = OutputStream is not null;
            mIsFailing &= !isWritten;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            FallBackToConsole(error);
        }

        if (!isWritten) KeepForTheFile(message);
        if (EchoToConsole || !isWritten) Echo(message, pLogType);
    }

    protected override void OnInstall()
    {
        OpenNewStream();
        Host.Faulted += LogFault;
    }

    protected override void OnStart() => mDisplayLevel = DisplayLevel;

    protected override void OnStep()
    {
        // The whole date: the 1st of a month comes after the 31st too.
        if (Now().Date != mStartTime.Date) OpenNewStream();
        else if (OutputStream is null && Now() - mLastTry >= RetryAfter) TryToOpen();
    }

    protected override void OnUninstall()
    {
        Host.Faulted -= LogFault;
        CloseStream();
        mDisplayLevel = LogType.Debug;
    }

    static void LogFault(string fault) => LogError(fault);

    void OpenNewStream()
    {
        CloseStream();
        mStartTime = Now();
        mLogFilePath = Path.Combine(Host.DataFolder, LogFile) + string.Format("_{0}_{1}.txt", mStartTime.Year, mStartTime.Day);
        TryToOpen();
    }

    void TryToOpen()
    {
        mLastTry = Now();
        try
        {
            OwnFile.MakeFolder(Host.DataFolder);
            // Unbuffered: nothing is lost in a crash, and nothing is left to fail when the file is closed.
            mLogFile = OpenOwnFile(out var setAside, out var wasShared);
            OutputStream = new StreamWriter(mLogFile) { AutoFlush = true };
            if (setAside is not null) LogWarning("What stood at the log's name was not a file of the game's own, and is kept as {0}", setAside);
            if (wasShared) LogWarning("The log had another name, as in a copy of the folder made with links; it goes on in a file of its own");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            FallBackToConsole(error);
        }
    }

    // The file is added to in place, so a link would lead the log out of the data folder, and a pipe would hold the game
    // still: what stands there is moved aside for a file of the log's own. A file with a second name, as a copy of the folder
    // made with links shares, keeps its lines under that name, and the log starts afresh under its own.
    FileStream OpenOwnFile(out string? setAside, out bool wasShared)
    {
        (setAside, wasShared) = (null, false);
        try
        {
            return OwnFile.Open(mLogFilePath, OwnFileUse.Append);
        }
        catch (UnfitFileException)
        {
            setAside = SafeFile.MoveAside(mLogFilePath);
        }
        catch (SharedFileException)
        {
            SafeFile.Write(mLogFilePath, []);
            wasShared = true;
        }

        return OwnFile.Open(mLogFilePath, OwnFileUse.Append);
    }

    // A copy of the folder made with links while the game plays shares the open file, and a file removed from under the log
    // is read by no one: each line is first checked to go to a file of one name, and otherwise the log goes on in a file of
    // its own at its name, as when it opens one that has another.
    void GoOnInAFileOfItsOwn()
    {
        CloseStream();
        TryToOpen();
    }

    static void KeepForTheFile(string message)
    {
        mMsgBuf.Enqueue(message);
        if (mMsgBuf.Count > mMsgBufSize) mMsgBuf.Dequeue();
    }

    void CloseStream()
    {
        OutputStream?.Dispose();
        (OutputStream, mLogFile) = (null, null);
    }

    // Told once, when it starts failing; its tries go on without a word until one succeeds.
    void FallBackToConsole(Exception error)
    {
        CloseStream();
        if (mIsFailing) return;
        mIsFailing = true;
        Echo($"The log cannot be written to {mLogFilePath}, and tries again every {RetryAfter.TotalSeconds:0} s: {error.Message}", LogType.Warning);
    }
}
