# Sourced by run.sh and release.sh: publish_game RID OUT builds the game for one platform (a runtime identifier
# such as win-x64, or current for this machine's) into a folder.
# The game is published with its own copy of .NET, the whole of it compiled ahead of time into one image
# (ReadyToRun, composite), so it starts without compiling code, not even the library's generic collections of
# the game's own types; with no dependency file the host takes every library beside the game, which it reads
# faster. It is trimmed: only the code the game can reach goes with it (27 MB where the whole library took 89 MB,
# and some 20 MB less memory in play); the game's files are read through source-generated metadata, so nothing
# the trimmer removes is looked for at run time. No debugging symbols go with it. The build says what it does as
# it goes: the first one restores the runtime for the platform and takes about half a minute, later ones are quick
# when nothing changed.
publish_game() { # rid|current out
    local platform=(-r "$1")
    [ "$1" = current ] && platform=(--use-current-runtime)
    echo "Building CoderDays for the $1 platform into $2 ..." >&2
    dotnet publish src/Game -c Release "${platform[@]}" --self-contained true -p:PublishTrimmed=true -p:PublishReadyToRun=true \
        -p:PublishReadyToRunComposite=true -p:GenerateDependencyFile=false -p:DebugType=none \
        -o "$2" -nologo -v minimal -clp:NoSummary
}

# The version of the game, as its project file gives it.
game_version() {
    sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' src/Game/Game.csproj
}
