#!/usr/bin/env bash
# Cuts the Chinese, Japanese and Korean fonts down to the characters that the game shows.
# Run it after changing a text or a page. Needs hb-subset, iconv and the Noto Sans CJK collections
# (Debian: libharfbuzz-bin, fonts-noto-cjk); pass their folder if it is not the usual one.
set -euo pipefail
cd "$(dirname "$0")"
noto=${1:-/usr/share/fonts/opentype/noto}
characters=$(mktemp)
trap 'rm "$characters"' EXIT

# Prints the characters of a two-byte encoding between two lead bytes. Each national standard starts with its commonest.
commonest() {
    local encoding=$1 first=$2 last=$3 trails=$4 lead trail
    for lead in $(seq "$first" "$last"); do
        for trail in $trails; do printf '\\x%x\\x%x\\n' "$lead" "$trail"; done
    done | { printf '%b' "$(cat)"; } | { iconv -c -f "$encoding" -t UTF-8 || true; }
}

# The system's message boxes draw their texts in the system's fonts.
shown_texts() {
    find .. \( -path '../texts/*' -o -name '*.html' \) -type f -exec cat {} + | grep -v '^popup\.system-'
}

cut_font() {
    local script=$1 face=$2 extra=$3 weight
    shift 3
    for weight in Regular Bold; do
        # Bold is for titles and buttons; a character that it lacks comes from the regular weight.
        { shown_texts; [ $weight = Bold ] || commonest "$@"; } | tr -d '\n' > "$characters"
        hb-subset "$noto/NotoSansCJK-$weight.ttc" --face-index="$face" --text-file="$characters" \
            --unicodes+="2026,2190-2193,2605,2606,3000-301F,FF01-FF5E$extra" \
            --layout-features=kern --no-hinting --desubroutinize --output-file="$script-${weight,,}.otf"
    done
}

upper=$(seq 161 254)
cut_font sc 2 "" GB2312 176 215 "$upper"
cut_font tc 3 "" BIG5 164 197 "$(seq 64 126) $upper"
cut_font jp 0 ",3041-30FF" EUC-JP 176 207 "$upper"
cut_font kr 1 "" EUC-KR 176 200 "$upper"
