#!/usr/bin/env bash
# Builds the Linux and the Windows package and checks them as players get them: check-package.sh [ARCHIVE...].
# A Linux package is unpacked outside the checkout into a folder whose path has spaces and non-ASCII letters, and started
# with neither the SDK nor any installed font, on an X server of its own, after the edit of its services' configuration that
# the guides tell of. It has to draw the same first screen as the game built here, start its services as edited once the
# policy is agreed to, and quit cleanly; with a content file that does not read it has to name the file and line, and a damaged
# copy the file that is missing. A Windows package is looked into.
set -euo pipefail
cd "$(dirname "$0")/.."
root=$PWD
work=$(mktemp -d)
server=
trap '[ -z "$server" ] || kill $server; rm -rf "$work"' EXIT
# The first screens of the package and of the game built here stay for a look.
pictures=$root/artifacts/package-check
rm -rf "$pictures"
mkdir -p "$pictures"

# Reports the archive in hand as failed, and why, in the form that test.sh counts.
fail() {
  echo "$(basename "$archive") FAILED: $*"
  exit 1
}

# Leaves the screen in PICTURE once it looks like TARGET, or else once it has stood still for three seconds.
shoot() {
  local display=$1 picture=$2 target=${3:-} previous=$work/previous.png still=0
  for _ in $(seq 40); do
    sleep 1
    DISPLAY=$display import -window root "$picture"
    if [ -n "$target" ]; then
      [ "$(differing "$target" "$picture")" -ge "$most_differing" ] || return 0
    elif [ -f "$previous" ] && [ "$(differing "$previous" "$picture")" = 0 ]; then
      [ $((++still)) -lt 3 ] || return 0
    else
      still=0
    fi
    cp "$picture" "$previous"
  done
}

# How many pixels of two pictures differ by more than a shade.
differing() {
  local count
  count=$(compare -metric AE -fuzz 2% "$1" "$2" null: 2>&1) || true
  if [[ $count =~ ^[0-9.e+]+$ ]]; then
    awk -v count="$count" 'BEGIN { printf "%d\n", count }'
  else
    echo 999999999
  fi
}
# Where an animation was caught a frame apart.
most_differing=2000

# Agrees to the policy as a player does, and shoots the salon once the services have started: agree DISPLAY DATA PICTURE.
agree() {
  local display=$1 data=$2 picture=$3 WINDOW=0 WIDTH=0 HEIGHT=0
  # A click that misses fails the check on what the log lacks.
  eval "$(DISPLAY=$display xdotool search --sync --onlyvisible --name '^Glimora$' getwindowgeometry --shell || true)"
  # Where the dialog's Agree button lies, as shares of the window.
  DISPLAY=$display xdotool mousemove --window "$WINDOW" $((WIDTH * 69 / 100)) $((HEIGHT * 83 / 100)) click 1 || true
  # The banner's adapter is the last that the services make.
  for _ in $(seq 60); do
    ! grep -qs "created MediationBannerSDKManager" "$data/log.txt" || break
    sleep 0.5
  done
  shoot "$display" "$picture"
}

# Plays until the screen is shot, and then, given AGREED, until the policy is agreed to and the salon shot; then ends the game
# as the system does: play DISPLAY PICTURE TARGET DATA AGREED PROGRAM...
play() {
  local display=$1 picture=$2 target=$3 data=$4 agreed=$5 status=0
  shift 5
  mkdir -p "$data"
  DISPLAY=$display SDL_AUDIO_DRIVER=none "$@" --data-dir "$data" --screen 540x960 --language English >"$data/output.txt" 2>&1 &
  local game=$!
  for _ in $(seq 120); do
    grep -qs "first frame" "$data/log.txt" || ! kill -0 $game 2>/dev/null || { sleep 0.5; continue; }
    break
  done
  if grep -qs "first frame" "$data/log.txt"; then
    shoot "$display" "$picture" "$target"
    [ -z "$agreed" ] || agree "$display" "$data" "$agreed"
  fi
  kill -TERM $game 2>/dev/null || true
  # One that does not quit is killed, and so fails.
  for _ in $(seq 60); do
    kill -0 $game 2>/dev/null || break
    sleep 0.5
  done
  kill -KILL $game 2>/dev/null || true
  wait $game || status=$?
  echo $status >"$data/status.txt"
}

# The package alone, as on a player's machine: the SDK's folder and the system's fonts are hidden from it.
# alone PLACE PICTURE TARGET DATA AGREED
alone() {
  local place=$1 picture=$2 target=$3 data=$4 agreed=$5
  local sdk
  sdk=$(dirname "$(readlink -f "$(command -v dotnet)")")
  echo '<fontconfig/>' >"$work/no-fonts.conf"
  # Left from a run before, it would name a display that is gone.
  rm -f "$work/display"
  export -f play shoot agree differing
  export work most_differing
  unshare -m bash -c '
    set -euo pipefail
    mount -t tmpfs none "$1"
    ! dotnet --version >/dev/null 2>&1 || { echo "the SDK is still there" >&2; exit 1; }
    Xvfb -displayfd 3 -nolisten tcp -screen 0 800x1000x24 3>"$work/display" >/dev/null 2>&1 &
    trap "kill $!" EXIT
    while [ ! -s "$work/display" ]; do sleep 0.1; done
    FONTCONFIG_FILE=$work/no-fonts.conf play ":$(cat "$work/display")" "$2" "$3" "$4" "$5" "$6/Glimora/Glimora"' _ "$sdk" "$picture" "$target" "$data" "$agreed" "$place"
}

# The game built in this checkout, for the picture to compare with.
at_home() {
  local picture=$1 data=$2
  Xvfb -displayfd 3 -nolisten tcp -screen 0 800x1000x24 3>"$work/home-display" >/dev/null 2>&1 &
  server=$!
  while [ ! -s "$work/home-display" ]; do sleep 0.1; done
  play ":$(cat "$work/home-display")" "$picture" "" "$data" "" dotnet "$root/artifacts/bin/Glimora.Desktop/release/Glimora.dll"
  kill $server
  server=
}

check_linux() {
  local archive=$1 place="$work/Spiele für alle 游戏" data="$work/Daten 数据"
  mkdir -p "$place"
  tar -C "$place" -xzf "$archive"
  [ -x "$place/Glimora/Glimora" ] || fail "it has no Glimora/Glimora"

  local home=""
  if [ -f artifacts/bin/Glimora.Desktop/release/Glimora.dll ]; then
    home=$pictures/home.png
    at_home "$home" "$work/home data"
  fi
  # As the guides tell a player to switch the videos off.
  local config="$place/Glimora/Resources/Configs/SDKConfig.json"
  sed -i 's/"videoSelected": true/"videoSelected": false/' "$config"
  grep -q '"videoSelected": false' "$config" || fail "its configuration has no videoSelected to switch off"
  alone "$place" "$pictures/package.png" "$home" "$data" "$pictures/package-agreed.png"
  grep -qs "first frame" "$data/log.txt" || fail "it did not draw its first screen: $(tail -n 5 "$data/output.txt")"
  [ "$(cat "$data/status.txt")" = 0 ] || fail "it did not quit cleanly: $(tail -n 5 "$data/output.txt")"
  ! grep -E "Fault|font" "$data/log.txt" || fail "it lacks its fonts, or failed as it ran"
  [ "$(identify -format %k "$pictures/package.png")" -gt 1000 ] || fail "it drew a blank screen"
  grep -qs "created MediationBannerSDKManager" "$data/log.txt" || fail "its services did not start once its policy was agreed to"
  ! grep -qs "created MediationVideoSDKManager" "$data/log.txt" || fail "it made videos, which its edited configuration switched off"
  if [ -n "$home" ]; then
    local differ
    differ=$(differing "$home" "$pictures/package.png")
    [ "$differ" -lt "$most_differing" ] || fail "it drew another first screen than the game built here: $differ pixels differ"
  fi

  # Content that an edit left unreadable is named by its file and line, in one line.
  local output
  printf 'oops: [\n' >>"$place/Glimora/Resources/Scenes/Boot.yaml"
  rm -rf "$data"
  alone "$place" "$work/unread.png" "" "$data" ""
  output=$(cat "$data/output.txt")
  [ "$(cat "$data/status.txt")" != 0 ] && [ "$(wc -l <<<"$output")" = 1 ] &&
    [[ $output =~ ^"Glimora cannot read its content: Resources/Scenes/Boot.yaml:"[0-9]+": " ]] ||
    fail "with content that does not read, it said: $(tail -n 5 <<<"$output")"

  # A damaged copy names the file, before any library of it has been loaded.
  rm "$place/Glimora/libSkiaSharp.so"
  if output=$("$place/Glimora/Glimora" --data-dir "$data" 2>&1); then
    fail "it started without libSkiaSharp.so"
  fi
  [ "$output" = "Glimora cannot start: libSkiaSharp.so is missing. Unpack the package again." ] || fail "damaged, it said: $output"
  rm -rf "$place" "$data"
  echo "  alone and edited, it drew the first screen of the game built here, started its services without videos and quit cleanly;"
  echo "  with content that does not read, it named the file and line; damaged, it named the file"
  echo "$(basename "$archive") ok"
}

check_windows() {
  local archive=$1 entries
  entries=$(unzip -Z1 "$archive")
  for file in Glimora.exe Glimora.dll coreclr.dll hostfxr.dll SDL3.dll libSkiaSharp.dll e_sqlite3.dll files.txt \
    Resources/Project.yaml Baked/aliases.json Fonts/Quicksand-Medium.ttf Fonts/Quicksand-Bold.ttf Fonts/NotoSansCJK-Regular.ttc \
    Fonts/fonts-quicksand-copyright.txt Fonts/fonts-noto-cjk-copyright.txt; do
    grep -qxF "Glimora/$file" <<<"$entries" || fail "it has no Glimora/$file"
  done
  local listed
  listed=$(unzip -p "$archive" Glimora/files.txt | cut -d ' ' -f 2- | sed 's|^|Glimora/|')
  local missing
  missing=$(comm -23 <(LC_ALL=C sort <<<"$listed") <(LC_ALL=C sort <<<"$entries") | head -n 1)
  [ -z "$missing" ] || fail "it lacks $missing, which its list names"
  [ "$(unzip -p "$archive" Glimora/Glimora.exe | head -c 2)" = MZ ] || fail "its Glimora.exe is no Windows program"
  echo "  it holds the program, its native libraries, the content and the fonts"
  echo "$(basename "$archive") ok"
}

archives=("$@")
if [ ${#archives[@]} = 0 ]; then
  if ! scripts/package.sh linux-x64 win-x64 >"$work/made"; then
    echo "packaging FAILED: package.sh did not make both packages"
    exit 1
  fi
  mapfile -t archives <"$work/made"
fi
for archive in "${archives[@]}"; do
  case $archive in
    *.tar.gz) check_linux "$(realpath "$archive")" ;;
    *.zip) check_windows "$(realpath "$archive")" ;;
    *) fail "it is no package" ;;
  esac
done
