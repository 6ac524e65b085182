# Sourced by play.sh and bench/run.sh. The game as players start it: compiled ahead of time together with the runtime's own
# libraries, so that it starts sooner. Compiled apart, every generic list, dictionary and serialiser made for one of the game's
# own types would still be compiled as the game starts; compiled as one, they are ready when it starts.

case $(uname -m) in
    aarch64 | arm64) rid=linux-arm64 ;;
    *) rid=linux-x64 ;;
esac
program=$root/artifacts/publish/Desktop/release_$rid/QuorvaneTower.dll
# Marks the moment at which the last good build began; whatever changed since is newer than it, even if it changed during that build.
stamp=$root/artifacts/program.stamp

# Builds the program unless no source, content or project file is newer than the last good build. A folder is newer when
# something in it was added, removed or renamed.
build_program() {
    local inputs=("$root/src" "$root/content" "$root"/Directory.*.props "$root/.editorconfig") output
    if [[ -f $program && -f $stamp && -z $(find "${inputs[@]}" -newer "$stamp" -print -quit) ]]; then
        return 0
    fi
    mkdir -p "$root/artifacts"
    touch "$stamp.next"
    if ! output=$(dotnet publish "$root/src/desktop" --configuration Release --runtime "$rid" --self-contained true \
        -p:PublishReadyToRunComposite=true --verbosity quiet --disable-build-servers 2>&1); then
        rm -f "$stamp.next"
        echo "$output" >&2
        return 1
    fi
    mv "$stamp.next" "$stamp"
}
